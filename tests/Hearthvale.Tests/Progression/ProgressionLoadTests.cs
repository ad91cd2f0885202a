/*
 * Plays a village, saves it and starts it again, then checks that lanes, carts, workers, goals and
 * research come back as they were. Play builds the state through purchases and a few direct
 * writes, Restart swaps in a new start over the same save, and the asserts read the new game. The
 * main risk covered is a load that repeats one-time effects, such as experience for a lane or a
 * speed boost for carts.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Progression;

/// <summary>Lanes, carts, workers, research and goals through a real save and a new start over the same folder.</summary>
public sealed class ProgressionLoadTests : IDisposable
{
    private readonly SaveRun _run = new();

    /// <summary>
    /// Looks the object up in the run's current game at each call. Handles taken before Restart
    /// belong to the earlier start, so the tests fetch them again afterwards.
    /// </summary>
    private T Get<T>() where T : class => _run.Game.Get<T>();

    public void Dispose() => _run.Dispose();

    /// <summary>A played village: Wood bought and at total level 3, cart 2 bought, research and goals under way.</summary>
    private void Play()
    {
        _run.EndTutorial();
        var hub = _run.Hub;
        var locks = Get<Locks>();
        // Wood takes 10,000 of these coins and the rest has to cover cart 2.
        hub.TotalCoins = 20_000;
        hub.CoinUpdate();
        locks.WoodResourceUnlock();
        locks.BuyCart2();
        // The level is written directly, so WorkerUnlock must follow to bring out the second
        // worker.
        Get<Upgrades>().Lane(ResourceKind.Wood).TotalLevel = 3;
        locks.WorkerUnlock();

        var research = Get<Research>();
        hub.Gems = 100f;
        research.OpenPanel();
        research.UpgradeResourceCollection();
        research.UpgradeCartMovement();
        research.ClosePanel();
        hub.Lane(ResourceKind.Food).Rate = 30;
        hub.FoodRateCheck();

        var missions = Get<Missions>();
        missions.MissionCompleted1();
        // Set after the goal is completed, because handing out the next goal can reset a counter.
        missions.BirdsGot = 4;
    }

    [Fact]
    public void A_new_start_shows_the_bought_lanes_and_carts_again_without_paying_their_experience_twice()
    {
        Play();
        // Taken before the restart: a load that treated Wood as newly bought would raise these
        // values.
        var before = (_run.Hub.Level, _run.Hub.CurrentExp, Get<Upgrades>().StatWorkerUpgrades);
        _run.Restart(TimeSpan.Zero);

        var locks = Get<Locks>();
        var wood = locks.Lane(ResourceKind.Wood);
        Assert.Equal(2, _run.Hub.ResourcesUnlocked);
        Assert.Equal(before, (_run.Hub.Level, _run.Hub.CurrentExp, Get<Upgrades>().StatWorkerUpgrades));
        Assert.False(wood.Lock!.ActiveSelf);
        Assert.True(wood.Station!.ActiveSelf);
        Assert.True(wood.LockObject!.IsDestroyed);
        Assert.Equal(3f, Get<Upgrades>().Lane(ResourceKind.Wood).TotalLevel);
        Assert.True(wood.Workers[1]!.GameObject.ActiveSelf);
        // Total level 3 reaches the second worker but not the third.
        Assert.False(wood.Workers[2]!.GameObject.ActiveSelf);
        Assert.True(locks.Lane(ResourceKind.Stone).Lock!.ActiveSelf);
        Assert.Equal("50000 coins", locks.Lane(ResourceKind.Stone).CostText!.Text);
        Assert.Equal(Locks.NextUnlockTint, locks.Lane(ResourceKind.Stone).UnlockButton!.Color);

        var carts = Get<Transport_Handler>();
        Assert.True(carts.Cart(2).Unlocked);
        // Cart takes numbers from 1 and Parts counts from 0, so index 1 is cart 2 again.
        Assert.True(carts.Parts[1].Cart.Purchased);
        Assert.Equal("100.00 k", carts.Cart(3).CostText.Text);
    }

    [Fact]
    public void A_new_start_restores_the_goals_and_the_research_without_speeding_the_carts_again()
    {
        Play();
        // This speed already includes the movement research, so applying it again on load would
        // make the cart faster than this.
        var cartSpeed = Get<Transport_Handler>().Parts[1].Cart.MoveSpeed;
        _run.Restart(TimeSpan.Zero);

        var missions = Get<Missions>();
        // Completing goal 1 put goal 4 into the first slot and moved MissionID, the next goal to
        // hand out, on to 5.
        Assert.Equal((4, 2, 3, 5), (missions.Mission1ID, missions.Mission2ID, missions.Mission3ID, missions.MissionID));
        Assert.Equal("Upgrade Food Storage to level 10.", missions.Slot(1).View.DescriptionText.Text);
        Assert.Equal(4, missions.BirdsGot);
        Assert.Equal(25, missions.GemRewardAmount1);

        var research = Get<Research>();
        Assert.Equal((1, 5f), (research.ResourceCollectionLvl, research.ResourceCollectionPercent));
        Assert.Equal(2, _run.Hub.Lane(ResourceKind.Food).Percent);
        Assert.Equal(cartSpeed, Get<Transport_Handler>().Parts[1].Cart.MoveSpeed);
    }
}
