/*
 * Compares boosted cart, stall and worker values with formulas applied to the values before
 * research. Play runs the research and the level purchases in either order, and AssertBoosts reads
 * cart 1 and the Food stall against Expected. The order must not matter, since a boost is a share
 * of the unboosted value and not of the last one. The restart test repeats the same comparison
 * after loading, and the last test covers workers who appear after the research was bought.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Progression;

/// <summary>
/// What each research percentage does against the value before research, whichever comes first, the
/// research or the levels it boosts, and after the village is quit and started again.
/// </summary>
public sealed class ResearchShareTests
{
    /// <summary>
    /// These count upgrades, not final levels: cart 1 goes from level 1 to 11 and the Food stall
    /// from 1 to 4. Expected has the resulting values written in, so it must change along with
    /// them.
    /// </summary>
    private const int CartLevels = 10, StallLevels = 3;

    public static TheoryData<float, bool> Cases()
    {
        var cases = new TheoryData<float, bool>();
        foreach (float percent in new[] { 0f, 5f, 50f, 100f })
        {
            // Four percentages in two orders make eight cases; at 0 nothing is bought, which
            // checks the plain values.
            cases.Add(percent, true);
            cases.Add(percent, false);
        }
        return cases;
    }

    private static void Research(HeadlessGame game, ResearchKind kind, float percent)
    {
        var research = game.Get<Research>();
        var hub = game.Get<GameManagement>();
        if (!research.View.ResearchPanel.ActiveSelf) research.OpenPanel();
        // Buys level by level until the percentage is reached, so 50 takes ten purchases of 5
        // points. The MaxLevel limit ends the loop if the percentage stops rising, and the assert
        // below then fails instead of the test hanging.
        for (int level = 0; level < ResearchTrack.MaxLevel && research.Track(kind).Percent < percent; level++)
        {
            hub.Gems = research.Track(kind).Price;
            hub.GemUpdate();
            game.Click(research.Track(kind).View.Button);
        }
        Assert.Equal(percent, research.Track(kind).Percent);
        research.ClosePanel();
    }

    private static void Levels(HeadlessGame game)
    {
        var hub = game.Get<GameManagement>();
        hub.TotalCoins = 1e12;
        // The cart must be bought before it can be upgraded from level 1.
        game.Get<Locks>().BuyCart(1);
        for (int i = 0; i < CartLevels; i++) game.Get<Transport_Handler>().CartUpgrade(1);
        for (int i = 0; i < StallLevels; i++) game.Get<Selling>().Upgrade(ResourceKind.Food);
    }

    private static void Play(HeadlessGame game, float percent, bool researchFirst)
    {
        if (!researchFirst) Levels(game);
        Research(game, ResearchKind.CartStorage, percent);
        Research(game, ResearchKind.CartMovement, percent);
        Research(game, ResearchKind.MarketSpeed, percent);
        if (researchFirst) Levels(game);
    }

    /// <summary>Capacity, drive speed, loading period and Food sale time that the percentage gives.</summary>
    private static (float Storage, float Move, float Loading, float Sale) Expected(float percent)
    {
        // Level 11: 20 + 10 × 10 goods, 5 + 10 × 0.12 units a second, 2 − 10 × 0.012 seconds; stall level 4.
        float storage = MathF.Round(120f * (1f + percent / 300f), MidpointRounding.ToEven);
        float move = 6.2f * (1f + percent / 7500f);
        float loading = 1.88f * (1f - percent / 7500f);
        // At 100 percent the product is 0, so the shortest sale time takes over.
        float sale = MathF.Max(Selling.ShortestSale, (10f - 0.3f) * (1f - percent / 100f));
        return (storage, move, loading, sale);
    }

    private static void AssertBoosts(HeadlessGame game, float percent)
    {
        var cart = game.Get<Transport_Handler>().Parts[0].Cart;
        var want = Expected(percent);
        Assert.Equal(want.Storage, cart.MaxStorage);
        // Three decimals are enough to see the smallest boost: at 5 percent the speed is 6.204
        // against 6.2, and the loading period 1.879 against 1.88.
        Assert.Equal(want.Move, cart.MoveSpeed, 3);
        Assert.Equal(want.Loading, cart.CollectionSpeed, 3);
        Assert.Equal(want.Sale, game.Get<Selling>().Stall(ResourceKind.Food).ShopSpeed, 3);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Cart_and_market_research_add_their_share_of_the_value_before_research_in_either_order(float percent, bool researchFirst)
    {
        using var run = new VillageRun();
        Play(run.Game, percent, researchFirst);
        AssertBoosts(run.Game, percent);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(100f)]
    public void A_save_and_restart_brings_back_the_same_boosts_and_adds_none(float percent)
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Game.Get<Hearthvale.Shell.Tutorial.Tutorials>().ResearchTutorialDone = true;
        Play(run.Game, percent, researchFirst: false);
        run.Restart(TimeSpan.FromMinutes(1));
        AssertBoosts(run.Game, percent);
        // The second restart loads what the first loaded game saved, so a boost that creeps in on
        // each load and save would show here.
        run.Restart(TimeSpan.FromMinutes(1));
        AssertBoosts(run.Game, percent);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    [InlineData(50f)]
    [InlineData(100f)]
    public void A_lane_bought_after_worker_speed_research_walks_with_it_from_its_first_worker_on(float percent)
    {
        using var run = new VillageRun();
        var game = run.Game;
        Research(game, ResearchKind.WorkerSpeed, percent);
        var hub = game.Get<GameManagement>();
        hub.TotalCoins = 1e12;
        // The lane is bought after the research, so its first worker has to take on a boost that
        // was applied before he appeared.
        game.Get<Locks>().ResourceUnlock(ResourceKind.Wood);
        var lane = game.Get<Locks>().Lane(ResourceKind.Wood);
        var first = lane.Workers[0]!;
        Assert.True(first.GameObject.ActiveSelf);

        var speeds = game.Get<Hearthvale.LaneUpgrades.Upgrades>().Speeds(ResourceKind.Wood);
        float w = percent / 100f;
        // At 100 percent the worker walks 1.25 times as fast, while the collection time would fall
        // to 0 and is held at 0.5.
        Assert.Equal(speeds.MoveSpeedWithoutResearchBoost * (1f + w * 0.25f), first.MoveSpeed, 4);
        Assert.Equal(MathF.Max(0.5f, speeds.CollectionSpeedWithoutResearchBoost * (1f - w)), first.CollectionSpeed, 4);

        // The second worker arrives at total level 3 and walks as the first does.
        game.Get<Hearthvale.LaneUpgrades.Upgrades>().Lane(ResourceKind.Wood).TotalLevel = 3;
        game.Get<Locks>().WorkerUnlock();
        Assert.Equal(first.MoveSpeed, lane.Workers[1]!.MoveSpeed);
    }
}
