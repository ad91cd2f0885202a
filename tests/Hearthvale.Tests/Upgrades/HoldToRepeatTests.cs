/*
 * Checks buying by holding a track's button down, mostly on food's storage track. Press reports
 * the pointer down without running a frame, so the test decides how long the hold lasts; Release
 * reports it up and runs one frame.
 */
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;

namespace Hearthvale.Tests.LaneUpgrades;

public sealed class HoldToRepeatTests : VillageTest
{
    private readonly UpgradeFixture _u;

    public HoldToRepeatTests() => _u = new UpgradeFixture(Game);

    private UpgradeTrack Storage => _u.Track(ResourceKind.Food, UpgradeTrackKind.Storage);

    private void Press() => Game.World.Input.Report(true, Game.ScreenPoint(Storage.View.Button.GameObject));

    private void Release()
    {
        Game.World.Input.Report(false, Game.ScreenPoint(Storage.View.Button.GameObject));
        Game.Step();
    }

    [Fact]
    public void A_held_button_buys_after_one_and_a_half_seconds_and_then_every_tenth()
    {
        _u.Rich();
        Press();
        // 45 frames make 1.5 seconds, so the first level comes in frame 46 and the next ones 3
        // frames apart: 30 more frames take it from 2 to 12. The release counts as a click and
        // buys the thirteenth.
        Game.Step(45);
        Assert.Equal(0f, Storage.LevelTotal);
        Game.Step();
        Assert.Equal(1f, Storage.LevelTotal);
        Game.Step(3);
        Assert.Equal(2f, Storage.LevelTotal);
        Game.Step(30);
        Assert.Equal(12f, Storage.LevelTotal);
        Release();
        Assert.Equal(13f, Storage.LevelTotal);
        Game.Step(60);
        Assert.Equal(13f, Storage.LevelTotal);
    }

    [Fact]
    public void Repeats_without_coins_stay_silent_and_buy_again_when_coins_arrive_while_held()
    {
        // 21 coins cover two levels, though 90 frames leave time for fifteen repeats.
        _u.Hub.TotalCoins = 21;
        int clicks = _u.Upgrades.View.ClickSound.PlayCount;
        Press();
        Game.Step(90);
        Assert.Equal(2f, Storage.LevelTotal);
        Assert.Equal(clicks + 2, _u.Upgrades.View.ClickSound.PlayCount);

        // 12 coins cover one more level and leave too little for the release's click.
        _u.Hub.TotalCoins = 12;
        Game.Step(3);
        Assert.Equal(3f, Storage.LevelTotal);
        Release();
        Assert.Equal(3f, Storage.LevelTotal);
        Assert.False(_u.Upgrades.IsRepeating("FoodStorageLevel"));
    }

    [Fact]
    public void The_named_down_and_up_operations_arm_and_cancel_the_repeat_by_the_tracks_name()
    {
        // Repeats are looked up by track name, in which quality appears as Resource.
        _u.Upgrades.HoldDown(ResourceKind.Diamond, UpgradeTrackKind.Quality);
        Assert.True(_u.Upgrades.IsRepeating("DiamondResourceLevel"));
        _u.Upgrades.HoldUp(ResourceKind.Diamond, UpgradeTrackKind.Quality);
        Assert.False(_u.Upgrades.IsRepeating("DiamondResourceLevel"));
    }
}
