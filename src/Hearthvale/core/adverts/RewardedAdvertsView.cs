using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Core.Adverts;

/// <summary>
/// The advert buttons and popups the rewarded videos work with, and the save and the research they
/// report to, all set where the adverts are built, so a piece left out is a build error.
/// </summary>
public sealed class RewardedAdvertsView
{
    /// <summary>The coin reward's popup, its amount and its pulse.</summary>
    public required GameObject AdRewardPopup { get; init; }
    public required TextLabel AdRewardText { get; init; }
    public required Animator AdRewardEffect { get; init; }

    /// <summary>The coin and gem advert buttons, each locked for a while after its reward.</summary>
    public required Button MainAdButton { get; init; }
    public required Button GemAdButton { get; init; }

    /// <summary>The "no video" popup.</summary>
    public required GameObject AdFailPopup { get; init; }

    /// <summary>The offline page's button that pays the earnings again.</summary>
    public required Button OfflineExtraButton { get; init; }

    /// <summary>The save, which holds the offline earning of the last load.</summary>
    public required SaveScript SaveScript { get; init; }

    /// <summary>The research, whose gem counter a gem reward redraws.</summary>
    public required Research Research { get; init; }
}
