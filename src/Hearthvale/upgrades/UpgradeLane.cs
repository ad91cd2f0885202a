using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

/// <summary>
/// Everything the upgrade component keeps for one lane: its three tracks, its total level, its base
/// speeds, the saved speeds of its workers, and the scene pieces its looks, countdown and conveyor
/// change. The component keeps eight of these, in resource order.
/// </summary>
public sealed class UpgradeLane
{
    /// <summary>The slots of a lane's worker rows.</summary>
    public const int Slots = 5;

    public UpgradeLane(ResourceKind kind, float storageLevel, float storagePrice, float movementPrice, float qualityPrice)
    {
        Kind = kind;
        Tracks = new[]
        {
            new UpgradeTrack(kind, UpgradeTrackKind.Storage, storageLevel, storagePrice),
            new UpgradeTrack(kind, UpgradeTrackKind.Movement, 0, movementPrice),
            new UpgradeTrack(kind, UpgradeTrackKind.Quality, 0, qualityPrice),
        };
    }

    public ResourceKind Kind { get; }

    /// <summary>Storage, movement and quality, in <see cref="UpgradeTrackKind"/> order.</summary>
    public UpgradeTrack[] Tracks { get; }

    public UpgradeTrack Storage => Tracks[0];
    public UpgradeTrack Movement => Tracks[1];
    public UpgradeTrack Quality => Tracks[2];

    public UpgradeTrack Track(UpgradeTrackKind kind) => Tracks[(int)kind];

    /// <summary>One more per milestone of any track: 1 … 15 once the lane is open.</summary>
    public float TotalLevel = 1;

    /// <summary>"Level: " + total + "/15".</summary>
    public TextLabel? TotalLevelText;

    /// <summary>The total level over 15.</summary>
    public Image? MilestoneBar;

    /// <summary>The lane's speeds before research; set at every launch, never saved.</summary>
    public readonly LaneBaseSpeeds BaseSpeeds = new();

    // The speeds of the lane's first worker when the game was saved; only the load writes them.
    public float MovementSpeed;
    public float CollectionSpeed;
    public float StoringSpeed;
    public float WorkerAnimationSpeed;

    /// <summary>The lane's station building.</summary>
    public Image? Station;

    /// <summary>The lane's path strips; every stage shows on all of them.</summary>
    public Image[] Paths = Array.Empty<Image>();

    /// <summary>The resource points of slots 1 … 5 (index 0 … 4).</summary>
    public readonly Image?[] Ends = new Image?[Slots];

    /// <summary>The lane's general resource picture.</summary>
    public Image? GeneralEnd;

    /// <summary>Regrown resource-point pictures of quality stages 0 … 4 (<c>XxxType1</c> … <c>XxxType5</c>).</summary>
    public readonly Sprite?[] Regrown = new Sprite?[5];

    /// <summary>Harvested resource-point pictures of quality stages 0 … 4 (<c>XxxType12</c> … <c>XxxType52</c>).</summary>
    public readonly Sprite?[] Harvested = new Sprite?[5];

    /// <summary>General resource pictures of quality stages 1 … 4 (<c>Xxx2</c> … <c>Xxx5</c>).</summary>
    public readonly Sprite?[] General = new Sprite?[4];

    /// <summary>The animators of the lane's five workers.</summary>
    public readonly Animator?[] WorkerAnimators = new Animator?[Slots];

    /// <summary>The lane's five workers, slot 1 … 5.</summary>
    public readonly LaneWorker?[] Workers = new LaneWorker?[Slots];

    /// <summary>The conveyor belts the lane lays down at worker-movement level 100.</summary>
    public Image[] ConveyorBelts = Array.Empty<Image>();

    // The countdown to the lane's next worker or its automation.
    public TextLabel? WorkerUnlockCountdownText;
    public GameObject? WorkerUnlockBkground;
    public GameObject? TextBkground;
}
