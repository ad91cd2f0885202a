using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Progression;

/// <summary>
/// What the research works with: the managers its tracks boost or wait on, and the panel's pieces,
/// all set where the panel is built, so a piece left out is a build error.
/// </summary>
public sealed class ResearchView
{
    public required GameManagement Hub { get; init; }
    public required Scrolling Scrolling { get; init; }
    public required Tutorials Tutorials { get; init; }
    public required Missions Missions { get; init; }
    public required Selling Market { get; init; }
    public required Crafting Crafting { get; init; }

    /// <summary>The four carts, bought or not, that the cart tracks boost.</summary>
    public required IReadOnlyList<TransportMovement> Carts { get; init; }

    /// <summary>Every lane worker, lane by lane, slot 1 … 5; those out on their lanes take the worker research.</summary>
    public required IReadOnlyList<LaneWorker> Workers { get; init; }

    /// <summary>The goal panel's toggle, switched off while the panel is open.</summary>
    public required Image MissionToggleButton { get; init; }

    /// <summary>The button that opens the panel, with its plain and its "something to buy" looks.</summary>
    public required Image ResearchButton { get; init; }
    public required Sprite NormalButton { get; init; }
    public required Sprite NotifButton { get; init; }
    public required SoundSource ClickSound { get; init; }

    /// <summary>The dim cover behind the open panel and the panel itself.</summary>
    public required GameObject ResearchBkground { get; init; }
    public required GameObject ResearchPanel { get; init; }

    /// <summary>The gem balance shown on the panel.</summary>
    public required TextLabel GemTCounter { get; init; }
}
