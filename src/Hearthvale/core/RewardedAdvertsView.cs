using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// The advert buttons and popups the rewarded videos work with, all set where the adverts are built,
/// so a piece left out is a build error.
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

    /// <summary>The offline page's button that pays the earnings again, and its caption.</summary>
    public required Button OfflineExtraButton { get; init; }
    public required TextLabel OfflineExtraCaption { get; init; }
}
