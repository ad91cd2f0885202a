using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;

namespace Hearthvale.LaneUpgrades;

public sealed partial class Upgrades
{
    /// <summary>Seconds a track's button must be held before the purchase repeats.</summary>
    public const float HoldDelay = 1.5f;

    /// <summary>Seconds between the repeats of a held button.</summary>
    public const float HoldPeriod = 0.1f;

    /// <summary>
    /// Buys one level of a track: at the cap or without the coins nothing happens at all. A level pays
    /// experience, raises the price and does the track's work on the lane; a milestone level also pays
    /// experience and a gem and raises the lane's total level; then the look stages catch up and the
    /// goals are told.
    /// </summary>
    public void Purchase(ResourceKind kind, UpgradeTrackKind which)
    {
        var track = Track(kind, which);
        if (track.LevelTotal >= Cap(which)) return;
        if (View.Hub.TotalCoins < track.UpgradeCost) return;

        RaiseLevel(kind, which, Math.Floor((double)track.UpgradeCost));
    }

    /// <summary>
    /// One worker-movement level given for nothing (the tutorial's skip gives ten): the track's level,
    /// its price and the lane's speeds move as a bought level moves them, and nothing else moves: no
    /// coins, experience, count, milestone, look stage, goal test or sound. The levels since the last
    /// milestone stay as they were, so the next bought level finds the milestone and the look stages
    /// these levels passed and brings them. The plate shows the raised level, as its price already
    /// does. At the cap nothing happens.
    /// </summary>
    public void GiveMovementLevel(ResourceKind kind)
    {
        var lane = Lane(kind);
        var track = lane.Movement;
        if (track.LevelTotal >= Cap(UpgradeTrackKind.Movement)) return;
        track.LevelTotal += 1;
        RaisePrice(track, decayFirst: false);
        MovementStep(lane);
        track.View.LevelText.Text = NumberText.Plain(track.LevelTotal);
        track.View.Bar.FillAmount = track.BarFillByLevel;
    }

    // The price is paid once the level and its new price stand, so the buttons are judged by the next price.
    private void RaiseLevel(ResourceKind kind, UpgradeTrackKind which, double price)
    {
        var lane = Lane(kind);
        var track = lane.Track(which);
        var hub = View.Hub;
        track.Level += 1;
        track.LevelTotal += 1;

        // Storage prices and counts before its experience; the other two pay their experience first.
        if (which == UpgradeTrackKind.Storage)
        {
            CountBoughtLevel();
            RaisePrice(track, decayFirst: kind == ResourceKind.Food);
            StorageStep(kind);
            GrantExperience(upxpreward);
            hub.Fill(kind);
        }
        else
        {
            GrantExperience(upxpreward);
            CountBoughtLevel();
            RaisePrice(track, decayFirst: false);
            if (which == UpgradeTrackKind.Movement) MovementStep(lane);
            else QualityStep(kind);
        }

        if (track.LevelTotal >= track.NextMilestone) Milestone(lane, track);
        else View.ClickSound.Play();

        LookStageCheck(lane, which);

        track.View.LevelText.Text = NumberText.Plain(track.LevelTotal);
        track.View.Bar.FillAmount = track.BarFill;
        hub.Economy.Spend(price);
        hub.InteractabilityCheck(track.View.CostText, track.View.Button, track.LevelTotal, Cap(which));
        // Every bought level re-tests the goals, not only a milestone: otherwise goal 4 (Food storage to level 10) stays unmarked at level 10.
        View.Missions.MissionCompletable();
    }

    /// <summary>The pointer went down on a track's button: after 1.5 s it buys every 0.1 s until released.</summary>
    public void HoldDown(ResourceKind kind, UpgradeTrackKind which)
    {
        var track = Track(kind, which);
        CancelRepeat(track.RepeatName);
        Repeat(track.RepeatName, HoldDelay, HoldPeriod, () => Purchase(kind, which));
    }

    /// <summary>The pointer let go of a track's button.</summary>
    public void HoldUp(ResourceKind kind, UpgradeTrackKind which) => CancelRepeat(Track(kind, which).RepeatName);

    // New price in single precision, rounded up to whole coins; the multiplier decays with the level just
    // reached. The Food storage track alone prices with the already decayed multiplier.
    private void RaisePrice(UpgradeTrack track, bool decayFirst)
    {
        if (decayFirst) track.CostModifier = UpgradeTrack.DecayedModifier(track.CostModifier, track.LevelTotal);
        track.UpgradeCost = MathF.Ceiling(track.UpgradeCost * track.CostModifier);
        NumberText.WriteShort(track.View.CostText, track.UpgradeCost);
        if (!decayFirst) track.CostModifier = UpgradeTrack.DecayedModifier(track.CostModifier, track.LevelTotal);
    }

    private void Milestone(UpgradeLane lane, UpgradeTrack track)
    {
        var hub = View.Hub;
        GrantExperience(lane.TotalLevel * upxprewardmil);

        if (track.LevelTotal < track.Top) track.OldMilestone = track.NextMilestone;
        if (track.Kind == UpgradeTrackKind.Storage && track.LevelTotal >= track.Top) FlatStorage(lane.Kind);
        if (track.Kind == UpgradeTrackKind.Movement) View.Locks.WorkerLevel[lane.Kind.Index()] += 1;

        track.Level = 0;
        track.NextMilestone *= 2;
        track.MilestoneCount += 1;
        hub.GemUpdate();
        View.GemAward.Play();
        SendGem(track);

        // The doubling after the first milestone (10 → 20) is pulled up to 25: milestones 10, 25, 50, 100, 200.
        if (track.NextMilestone < 25)
        {
            track.NextMilestone = 25;
            track.OldMilestone = 15;
        }

        lane.TotalLevel += 1;
        DrawTotalLevel(lane);
        Automove(lane.Kind);

        WorkerCheckResource = (int)lane.Kind;
        UnlockCheck();
        View.Locks.WorkerUnlock();

        MilestonesUpgrades.Add(1);
    }

    /// <summary>A gem icon sets off from the track's gem place; its gem reaches the balance when it lands.</summary>
    private void SendGem(UpgradeTrack track)
    {
        var hub = View.Hub;
        var from = track.View.GemPlace;
        var screen = from.Canvas is not null ? new Vector2(from.Position.X, from.Position.Y) : World.Camera.WorldToScreen(from.Position);
        var icon = World.Instantiate(View.GemIcon, new Vector3(screen, 0f), View.MainUI);
        // The gem template carries the gem counter it flies to.
        var flight = icon.GetComponent<IconMovement>();
        if (flight is not null) flight.GemTransfer = true;
        hub.GemstobeAdded += GemsAwardedOnMilestone;
        hub.GemsWon.Add(GemsAwardedOnMilestone);
    }

    private void GrantExperience(float amount)
    {
        View.Hub.Economy.GainExperience(amount);
    }

    private void CountBoughtLevel()
    {
        ResourceUpgrades.Add(1);
    }
}
