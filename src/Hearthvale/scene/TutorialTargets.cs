using Hearthvale.Core;
using Hearthvale.Core.Visitors;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the tutorial builder is handed of the other builders' pieces: where its own pieces stand, and
/// everything it points at, locks, dims or hides. Every member is required, so a target left out is a
/// build error.
/// </summary>
public sealed class TutorialTargets
{
    /// <summary>The interface: its root holds the tutorial's screen pieces; its top and bottom bars hide while a speech is up, and the bottom bar's plank rises above the cloud with the research button; its gem counter shows once gems matter.</summary>
    public required InterfaceParts Interface { get; init; }

    /// <summary>The village root, which holds the tutorial's covers, locks, hands and info buttons.</summary>
    public required GameObject Village { get; init; }

    /// <summary>The goal panel's display, out of sight while the camera is held.</summary>
    public required GameObject MissionsDisplay { get; init; }

    /// <summary>The research button, which the research side tutorial locks, points at and lifts.</summary>
    public required Image ResearchButton { get; init; }

    /// <summary>The quick-jump row, out of sight until the tutorial's end.</summary>
    public required GameObject QuickJumps { get; init; }

    /// <summary>The two advert buttons, out of sight until the tutorial's end.</summary>
    public required Button CoinAdvert { get; init; }
    public required Button GemAdvert { get; init; }

    /// <summary>The Food lane: its root holds the worker-movement lock, its sign is what the lane's info note takes the place of.</summary>
    public required LaneParts FoodLane { get; init; }

    /// <summary>The Food lane's workers, slot 1 first: the first is the one "Tap the resource area" wants tapped.</summary>
    public required IReadOnlyList<LaneWorker> FoodWorkers { get; init; }

    /// <summary>Every lane's purchase buttons, Food first: what the locks cover.</summary>
    public required IReadOnlyList<LanePurchaseButtons> LaneButtons { get; init; }

    /// <summary>The carts' purchase buttons, the first cart's first: the first is pointed at, the others locked.</summary>
    public required IReadOnlyList<Button> CartButtons { get; init; }

    /// <summary>The carts' handler and the stalls' component, whose work the tutorial pauses and follows.</summary>
    public required Transport_Handler Carts { get; init; }
    public required Selling Market { get; init; }

    /// <summary>The dragon, armed once the main tutorial has ended.</summary>
    public required Dragon Dragon { get; init; }

    /// <summary>The workshop's two buttons, locked until the tutorial's end.</summary>
    public required Button CraftingSpeedButton { get; init; }
    public required Button CraftingTypeButton { get; init; }

    /// <summary>The challenge button and its icon, which the challenge side tutorial fills, points at and locks.</summary>
    public required Button ChallengeButton { get; init; }
    public required Image ChallengeIcon { get; init; }
}
