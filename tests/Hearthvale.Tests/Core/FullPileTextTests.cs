/*
 * Fills the Food station, sends its worker with a tap and reads the drawn pile after each frame
 * until the delivery changes the coins, then checks that pile and text settle at the capacity.
 */
using System.Globalization;
using Hearthvale.Core;

namespace Hearthvale.Tests.Core;

/// <summary>A full station takes every delivered sack; what any frame shows of its pile never reads past its capacity.</summary>
public sealed class FullPileTextTests : VillageTest
{
    [Fact]
    public void A_sack_delivered_onto_a_full_pile_never_shows_more_than_the_capacity()
    {
        var hub = Game.Get<GameManagement>();
        var lane = hub.Lane(ResourceKind.Food);
        var worker = Game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food);
        lane.Station = lane.Capacity;
        hub.StationTxtUp();
        double coins = hub.TotalCoins;

        Game.Tap(worker);
        // Seventy seconds of frames bound the wait. The changed balance marks the delivery, and
        // the check after the loop tells a delivery from a timeout.
        for (int frame = 0; frame < 70 * Game.World.Clock.FrameRate && hub.TotalCoins == coins; frame++)
        {
            Game.Step();
            float shown = float.Parse(lane.View.StationText.Text, CultureInfo.InvariantCulture);
            Assert.True(shown <= lane.Capacity, $"The pile reads {lane.View.StationText.Text} over a capacity of {lane.Capacity}, frame {frame}.");
        }
        Assert.True(hub.TotalCoins > coins, "The worker delivered nothing.");
        // One more frame lets the hub bring an overfull pile back to its capacity.
        Game.Step();
        Assert.Equal(lane.Capacity, lane.Station);
        Assert.Equal(NumberText.Plain(lane.Capacity), lane.View.StationText.Text);
    }
}
