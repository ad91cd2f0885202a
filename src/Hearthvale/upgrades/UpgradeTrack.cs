using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

/// <summary>
/// One coin-bought upgrade track of one lane: its level, the milestone step it is in, the price of the
/// next level with its multiplier, and the widgets that show it. The affordability pass reads
/// <see cref="LevelTotal"/>, <see cref="UpgradeCost"/>, and the cost text and button of its <see cref="View"/>.
/// </summary>
public sealed class UpgradeTrack
{
    /// <summary>The multiplier every track's price opens with at every launch.</summary>
    public const float OpeningCostModifier = 1.08f;

    /// <summary>The price multiplier never falls below this.</summary>
    public const float CostModifierFloor = 1.00001f;

    /// <summary>How much the multiplier loses per track level reached.</summary>
    public const float CostModifierDecay = 0.000008f;

    /// <summary>The first milestone of every track; the step before it is this long too.</summary>
    public const float FirstMilestone = 10;

    public UpgradeTrack(ResourceKind lane, UpgradeTrackKind kind, float openingLevel, float cost)
    {
        Lane = lane;
        Kind = kind;
        OpeningLevel = openingLevel;
        Level = openingLevel;
        LevelTotal = openingLevel;
        UpgradeCost = cost;
        RepeatName = lane.Word() + kind.OperationWord() + "Level";
    }

    public ResourceKind Lane { get; }
    public UpgradeTrackKind Kind { get; }

    /// <summary>The level a new game opens the track at (1 for the storage of Wood … Diamond, else 0).</summary>
    public float OpeningLevel { get; }

    /// <summary>The name of the held button's timed repeat ("FoodStorageLevel", "WoodMovementLevel" …).</summary>
    public string RepeatName { get; }

    /// <summary>The price multiplier; not saved, so the rebuild after a load derives it from the level.</summary>
    public float CostModifier = OpeningCostModifier;

    /// <summary>Levels bought since the last milestone (<c>XxxStorageLvl</c> …).</summary>
    public float Level;

    /// <summary>Length of the current milestone step, the bar's denominator (<c>XxxOldMilestone</c> …).</summary>
    public float OldMilestone = FirstMilestone;

    /// <summary>The track level (<c>XxxStorageLvlTotal</c>, <c>XxxMovementLvlTotal</c>, <c>XxxResourceLvlTotal</c>).</summary>
    public float LevelTotal;

    /// <summary>The track level of the next milestone (<c>NextXxxStorageLvlMilestone</c> …).</summary>
    public float NextMilestone = FirstMilestone;

    /// <summary>Coins for the next level; always a whole number.</summary>
    public float UpgradeCost;

    /// <summary>Milestones reached.</summary>
    public int MilestoneCount;

    /// <summary>The look stage reached (<c>XxxStationLvl</c>, <c>XxxPathLvl</c>, <c>XxxResourceAppLvl</c>).</summary>
    public int LookStage;

    private UpgradeTrackView? _view;

    /// <summary>The widgets that show the track, handed over once by the upgrade panel's builder.</summary>
    public UpgradeTrackView View => _view ?? throw new InvalidOperationException($"The {RepeatName} track was never attached to its widgets.");

    public void Attach(UpgradeTrackView view) => _view = view;

    /// <summary>The fixed top of the track: 200 levels, or 100 for quality.</summary>
    public float Top => Kind == UpgradeTrackKind.Quality ? 100 : 200;

    /// <summary>How full the track's bar is: the step so far, or full at the top.</summary>
    public float BarFill => LevelTotal >= Top ? 1f : Level / OldMilestone;

    /// <summary>
    /// How full the bar is counted from the track level rather than from the levels bought in the step:
    /// the same as <see cref="BarFill"/> in play, and it also counts levels given for nothing, full once
    /// they have reached the next milestone that the next bought level brings.
    /// </summary>
    public float BarFillByLevel => LevelTotal >= Top ? 1f : Math.Clamp((LevelTotal - (NextMilestone - OldMilestone)) / OldMilestone, 0f, 1f);

    /// <summary>The multiplier after a track reached <paramref name="level"/>: it decays with the level, down to its floor.</summary>
    public static float DecayedModifier(float modifier, float level)
        => MathF.Max(modifier - level * CostModifierDecay, CostModifierFloor);

    /// <summary>
    /// The multiplier a track has after climbing from its opening level to <paramref name="level"/> in one
    /// sitting: the same single-precision steps the purchases take. The steps are counted in whole
    /// levels up to the track's top, which no purchase passes, and stop once the floor is reached
    /// (it stays there), so any level finishes in at most a few hundred steps.
    /// </summary>
    public float ModifierAtLevel(float level)
    {
        float m = OpeningCostModifier;
        if (!(level > OpeningLevel)) return m;
        int first = (int)OpeningLevel + 1;
        int last = (int)MathF.Floor(MathF.Min(level, Top));
        for (int t = first; t <= last && m > CostModifierFloor; t++) m = DecayedModifier(m, t);
        return m;
    }
}
