using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// The goals: three slots filled from the goal table in id order, their bars and completion tests,
/// the gem rewards, the event counters the village advances, and the goal panel with its toggle.
/// Split by concern: the slots (hand-out, bars, collection), the completion test and the restore
/// after loading each have a file of their own.
/// </summary>
public sealed partial class Missions : Component
{
    private MissionsView? _view;

    /// <summary>The managers and panel pieces the goals work with, handed over once by their builder.</summary>
    public MissionsView View => _view ?? throw new InvalidOperationException("The goal panel was never attached to its pieces.");

    public void Attach(MissionsView view) => _view = view;

    /// <summary>The panel is shown.</summary>
    public bool MissionsShowing = true;

    /// <summary>The player's last choice with the goal toggle; the challenges hide and show the panel without changing it.</summary>
    public bool MissionWASshowing = true;

    /// <summary>Id of the next goal to hand out.</summary>
    public int MissionID = 1;

    /// <summary>Slots 1 … 3 (index 0 … 2).</summary>
    public readonly GoalSlot[] Slots = { new(1), new(2), new(3) };

    /// <summary>The ten goal pictures, in <see cref="GoalIcon"/> order.</summary>
    public readonly Sprite[] Icons = new Sprite[10];

    // Event counters. The parts of the village that own each event advance them; handing out a goal
    // that counts one sets it back to 0, for every goal on that counter.
    public int ResearchedTimes;
    public int BirdsGot;
    public int ChallengesDone;
    public int CardsDone;
    public int ResourceTaps;
    public int CraftingTaps;
    /// <summary>
    /// Coins from sales since a goal that counts them was handed out. After the last of those goals
    /// it only grows, and a market at its top earns past what 32 bits hold within the hour, so the
    /// count stops at the largest 32-bit number; the sum is taken in 64 bits.
    /// </summary>
    public long MissionCoins
    {
        get => missionCoins;
        set => missionCoins = (int)Math.Clamp(value, int.MinValue, int.MaxValue);
    }

    private int missionCoins;
    public int MissionGems;
    public int DragonKills;

    /// <summary>The slot the last bar redraw drew (1 … 3), 0 when no slot held the id.</summary>
    public int MissionEffected;

    /// <summary>The description size a closing row takes; the scene sets what suits its panel.</summary>
    public float ClosingRowFontSize = 180f;

    public GoalSlot Slot(int number) => Slots[number - 1];

    public Sprite Icon(GoalIcon icon) => Icons[(int)icon];

    protected internal override void Start()
    {
        View.MissionsDisplay.SetActive(true);
        View.ToggleButton.Sprite = View.ShowButtonShow;
        MissionsShowing = true;
        View.Background.SetActive(true);
        MissionInfoFinder();
        MissionInfoFinder();
        MissionInfoFinder();
    }

    /// <summary>The goal toggle: flips the panel and remembers the choice.</summary>
    public void ToggleMissionDisplayManual()
    {
        bool shown = !MissionsShowing;
        MissionWASshowing = shown;
        ShowPanel(shown);
    }

    public void MissionsHide() => ShowPanel(false);

    public void MissionsShow() => ShowPanel(true);

    /// <summary>Back to the player's last choice.</summary>
    public void RememberedDisplay() => ShowPanel(MissionWASshowing);

    /// <summary>A tap on a resource, reported like any other change.</summary>
    public void ResourceTapUp()
    {
        Saturating.Increment(ref ResourceTaps);
        MissionCompletable();
    }

    /// <summary>A tap on the crafting area, reported like any other change.</summary>
    public void CraftingTapUp()
    {
        Saturating.Increment(ref CraftingTaps);
        MissionCompletable();
    }

    private void ShowPanel(bool shown)
    {
        View.MissionsDisplay.SetActive(shown);
        View.Background.SetActive(shown);
        MissionsShowing = shown;
        View.ToggleButton.Sprite = shown ? View.ShowButtonShow : View.ShowButtonHide;
    }

    private void ResetCounter(GoalCounter counter)
    {
        switch (counter)
        {
            case GoalCounter.ResearchedTimes: ResearchedTimes = 0; break;
            case GoalCounter.BirdsGot: BirdsGot = 0; break;
            case GoalCounter.ChallengesDone: ChallengesDone = 0; break;
            case GoalCounter.CardsDone: CardsDone = 0; break;
            case GoalCounter.ResourceTaps: ResourceTaps = 0; break;
            case GoalCounter.CraftingTaps: CraftingTaps = 0; break;
            case GoalCounter.MissionCoins: MissionCoins = 0; break;
            case GoalCounter.DragonKills: DragonKills = 0; break;
        }
    }
}
