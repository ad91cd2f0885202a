using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Played;

/// <summary>The skip's ten free Food worker-movement levels, as the Food lane's plates show them.</summary>
public sealed class PlayedSkipTests
{
    [Fact]
    public void The_free_speed_levels_raise_the_level_price_and_speeds_alone_and_the_next_bought_level_brings_the_milestone_and_the_look()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var game = village.Game;
        var hub = village.Hub;
        var upgrades = game.Get<Upgrades>();
        var track = upgrades.Track(ResourceKind.Food, UpgradeTrackKind.Movement);
        var lane = upgrades.Lane(ResourceKind.Food);
        var worker = game.Find("FoodWorker1").GetComponent<LaneWorker>()!;
        var path = lane.Paths[0];
        var pathBefore = path.Sprite;
        float startPrice = track.UpgradeCost, startWalk = upgrades.Speeds(ResourceKind.Food).MoveSpeedWithoutResearchBoost;

        p.PressWhenShown("SkipButton", 5);
        // The skip's own gains: its 10 coins buy the first cart, which pays 30 experience. The Food
        // station and stall are held from here on, so the experience counted below is the track's alone.
        game.Get<Crafting>().TutorialPause = true;
        game.Get<Selling>().TutorialPause = true;
        float experience = hub.CurrentExp;
        int gems = Gems(hub), bought = upgrades.StatResUpgrades;
        game.RunSeconds(2);

        // The ten levels, the price and the speeds moved; nothing else did.
        Assert.Equal(10, track.LevelTotal);
        Assert.True(track.UpgradeCost > startPrice);
        Assert.Equal(startWalk + 10 * upgrades.SpeedModifier, upgrades.Speeds(ResourceKind.Food).MoveSpeedWithoutResearchBoost, 3);
        Assert.Equal(30f, experience);
        Assert.Equal(experience, hub.CurrentExp);
        Assert.Equal(gems, Gems(hub));
        Assert.Equal(bought, upgrades.StatResUpgrades);
        Assert.Equal(0, upgrades.StatMilestonesUpgrades);
        Assert.Equal(0, track.MilestoneCount);
        Assert.Equal(0f, track.Level);
        Assert.Equal(1f, lane.TotalLevel);
        Assert.Equal("Level: 1/15", lane.TotalLevelText!.Text);
        Assert.Equal(0, track.LookStage);
        Assert.Same(pathBefore, path.Sprite);
        Assert.False(worker.AutoMoveEnabled);
        Assert.Equal(0, upgrades.View.ClickSound.PlayCount + upgrades.View.GemAward.PlayCount + upgrades.View.ResourceUpgrade.PlayCount);
        // The plate shows the raised level beside the raised price, its bar full with the milestone due.
        Assert.Equal("10", track.View.LevelText.Text);
        Assert.Equal(NumberText.Short(track.UpgradeCost), track.View.CostText.Text);
        Assert.Equal(1f, track.View.Bar.FillAmount);

        // One level bought, pressed where its button is drawn: the eleventh, with the milestone and the
        // look stage the free levels passed.
        hub.TotalCoins = 10_000;
        double coins = hub.TotalCoins;
        string shown = track.View.CostText.Text;
        p.Press("FoodMovementButton");
        Assert.Equal(11, track.LevelTotal);
        Assert.Equal("11", track.View.LevelText.Text);
        Assert.Equal(shown, NumberText.Short(coins - hub.TotalCoins));
        // Five for the level, and ten for the lane's first milestone at its total level 1.
        Assert.Equal(experience + upgrades.upxpreward + upgrades.upxprewardmil, hub.CurrentExp);
        Assert.Equal(gems + upgrades.GemsAwardedOnMilestone, Gems(hub));
        Assert.Equal(bought + 1, upgrades.StatResUpgrades);
        Assert.Equal(1, upgrades.StatMilestonesUpgrades);
        Assert.Equal(1, track.MilestoneCount);
        Assert.Equal(25f, track.NextMilestone);
        Assert.Equal(2f, lane.TotalLevel);
        Assert.Equal("Level: 2/15", lane.TotalLevelText.Text);
        Assert.Equal(1, track.LookStage);
        Assert.True(worker.AutoMoveEnabled);
        Assert.Equal(0f, track.View.Bar.FillAmount);
        game.RunSeconds(Upgrades.LookDelay + 0.2);
        Assert.NotSame(pathBefore, path.Sprite);

        // The worker walks out and back without a tap.
        float x = worker.GameObject.Position.X;
        p.WaitFor(() => MathF.Abs(worker.GameObject.Position.X - x) > 3f, 10, "the Food worker to walk by itself");
    }

    // The gems the player holds and those on their way to the counter.
    private static int Gems(GameManagement hub) => (int)(hub.Gems + hub.GemstobeAdded);
}
