using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Conveyor;

/// <summary>
/// A conveyor worker lets the calls between two crates go by and plays them when its timer, its speed
/// or its bar is read or set. Whoever looks and however often, the timer must move by one frame's
/// time a frame, a crate must leave in the frame the timer fills, and a village looked at in every
/// frame must end exactly as one nobody looked at.
/// </summary>
public sealed class ConveyorTimerTests
{
    private const float Speed = 1.3f;

    private sealed class Lane : IDisposable
    {
        public readonly VillageRun Run;
        public readonly LaneWorker Worker;

        public Lane()
        {
            Run = new VillageRun(seed: 5);
            Worker = Run.Game.GetAll<LaneWorker>().Single(w => w.Kind == ResourceKind.Food);
            Worker.OnConveyor = true;
            Worker.CollectionSpeed = Speed;
            Worker.EnactConveyor();
        }

        public int Crates => Run.Game.GetAll<Crate>().Count;

        /// <summary>What a frame of the script does before it is stepped: a tap (which steps its own two frames), a new speed, the worker switched off and on.</summary>
        public void Script(int frame)
        {
            switch (frame)
            {
                case 50: Run.Game.Tap(Worker); break;
                case 90: Worker.CollectionSpeed = 0.7f; break;
                case 140: Worker.GameObject.SetActive(false); break;
                case 160: Worker.GameObject.SetActive(true); break;
                case 200: Worker.Enabled = false; break;
                case 215: Worker.Enabled = true; break;
                case 260: Worker.CollectionSpeed = 2.9f; break;
            }
        }

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void Read_in_every_frame_the_timer_moves_a_frame_at_a_time_and_a_crate_leaves_when_it_fills()
    {
        using var lane = new Lane();
        var worker = lane.Worker;
        float dt = lane.Run.Game.World.Clock.DeltaTime;
        float t = worker.TimeLeftChop;
        int crates = lane.Crates, sent = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            if (frame == 50)
            {
                // The tap takes its own two frames and adds four seconds: the timer fills at once.
                lane.Script(frame);
                Assert.True(lane.Crates > crates, "the tap sent no crate");
                crates = lane.Crates;
                t = worker.TimeLeftChop;
                Assert.InRange(t, 0f, 2 * dt);
                continue;
            }
            lane.Script(frame);
            bool runs = worker.IsActiveAndEnabled;
            float speed = worker.CollectionSpeed;
            lane.Run.Game.Step();
            if (!runs)
            {
                Assert.Equal(t, worker.TimeLeftChop);
                continue;
            }
            // One frame's step, as the worker's own call makes it.
            if (t >= 0 && t < speed) t += dt;
            bool fills = !(t < speed);
            if (fills) t = 0f;
            Assert.True(BitConverter.SingleToInt32Bits(t) == BitConverter.SingleToInt32Bits(worker.TimeLeftChop), $"frame {frame}: {t:R} expected, {worker.TimeLeftChop:R} read");
            Assert.Equal(Math.Clamp(t / speed, 0f, 1f), worker.Bar.FillAmount);
            int now = lane.Crates;
            if (fills)
            {
                Assert.True(now > crates, $"no crate left at frame {frame}");
                sent++;
            }
            crates = now;
        }
        Assert.True(sent >= 8, $"only {sent} crates in the script");
    }

    [Fact]
    public void A_lane_looked_at_in_every_frame_ends_as_one_nobody_looked_at()
    {
        using var watched = new Lane();
        using var unwatched = new Lane();
        double watchedSum = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            watched.Script(frame);
            unwatched.Script(frame);
            watched.Run.Game.Step();
            unwatched.Run.Game.Step();
            watchedSum += watched.Worker.Bar.FillAmount + watched.Worker.TimeLeftChop;
        }
        Assert.True(watchedSum > 0);
        Assert.Equal(Look(watched), Look(unwatched));
    }

    private static string Look(Lane lane)
    {
        var game = lane.Run.Game;
        var crates = game.GetAll<Crate>().Select(c => c.GameObject.Position.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        var hub = game.Get<GameManagement>();
        return $"{BitConverter.SingleToInt32Bits(lane.Worker.Bar.FillAmount):X8} {BitConverter.SingleToInt32Bits(lane.Worker.TimeLeftChop):X8} " +
               $"crates {string.Join(" ", crates)} coins {hub.TotalCoins:R} station {hub.Lane(ResourceKind.Food).Station:R}";
    }
}
