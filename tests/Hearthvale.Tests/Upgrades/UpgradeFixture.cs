using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Scene;

namespace Hearthvale.Tests.LaneUpgrades;

/// <summary>The upgrade component of a headless village with the hub's balance under the test's control.</summary>
public sealed class UpgradeFixture
{
    public UpgradeFixture(HeadlessGame game)
    {
        Game = game;
        Hub = game.Get<GameManagement>();
        Upgrades = game.Get<Upgrades>();
    }

    public HeadlessGame Game { get; }
    public GameManagement Hub { get; }
    public Upgrades Upgrades { get; }

    public UpgradeTrack Track(ResourceKind kind, UpgradeTrackKind which) => Upgrades.Track(kind, which);

    /// <summary>A balance no test spends, and an experience threshold no test reaches, so level-ups stay out of the sums.</summary>
    public void Rich()
    {
        Hub.TotalCoins = GameManagement.CoinCap;
        Hub.MaxExp = int.MaxValue;
    }

    /// <summary>Opens a lane that is not bought yet as its first unlock would: at total level 1.</summary>
    public void Open(ResourceKind kind) => Upgrades.Lane(kind).TotalLevel = 1;

    /// <summary>Buys levels until the track stands at <paramref name="level"/>, returning what each purchase charged.</summary>
    public List<double> BuyTo(ResourceKind kind, UpgradeTrackKind which, float level)
    {
        var charges = new List<double>();
        var track = Track(kind, which);
        while (track.LevelTotal < level)
        {
            double before = Hub.TotalCoins;
            Upgrades.Purchase(kind, which);
            charges.Add(before - Hub.TotalCoins);
        }
        return charges;
    }
}
