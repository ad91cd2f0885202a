using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core;

public sealed partial class LaneWorker
{
    /// <summary>Where a conveyor worker stands.</summary>
    public const float ConveyorX = 46f;

    /// <summary>Where its crates appear.</summary>
    public const float CrateStartX = 42f;

    /// <summary>Puts the worker into conveyor mode when <see cref="OnConveyor"/> is set; restarts its gathering.</summary>
    public void EnactConveyor()
    {
        if (!OnConveyor) return;
        Body.Velocity = Vector2.Zero;
        HideSmoke();
        GameObject.Position = new Vector3(ConveyorX, GameObject.Position.Y, 0f);
        Bar.FillAmount = 0;
        Animator.SetBool(WorkerAnimation.Chopping, true);
        Show(BackSack, false);
        if (HasTool) ShowTool(true);
        TimeLeftChop = 0;
        Show(Bar, true);
        Show(SackBack, false);
        Show(BarBack, true);
    }

    // Of the update calls let go by on the conveyor, those whose step the timer and the bar have had;
    // how many were let go by, and where the timer stands after all of them, worked out in passing.
    private int _stepsPlayed;
    private int _quietSteps;
    private float _chopAfterQuietSteps;

    // The most calls let go by at once: a timer that no longer grows (a speed too long for a float
    // to count up to) still takes a call now and then.
    private const int MostQuietSteps = 1 << 16;

    // The bar's back is shown by EnactConveyor, and nothing hides it while the worker is on the conveyor.
    // Between two crates a call only adds the frame's time to the timer and fills the bar, so those
    // calls go by (LetQuietStepsGo) and are played when the timer, the speed or the bar is read or
    // set; the call that fills the timer is made, in its place in the frame.
    private void ConveyorStep()
    {
        CatchUpConveyor();
        if (_chop >= 0 && _chop < _collectionSpeed)
        {
            _chop += Time.DeltaTime;
            Bar.FillAmount = _chop / _collectionSpeed;
        }
        if (_chop < _collectionSpeed)
        {
            LetQuietStepsGo();
            return;
        }
        _chop = 0;
        Bar.FillAmount = 0;
        CollectSound.Play();
        SendCrate();
        StopRoutine(ConveyorSwapRoutine);
        StartRoutine(ConveyorSwapSteps, ConveyorSwapRoutine);
        LetQuietStepsGo();
    }

    /// <summary>Lets the calls go by that would only step the timer without filling it, as far as the timer stands now.</summary>
    private void LetQuietStepsGo()
    {
        float t = _chop, speed = _collectionSpeed, dt = Time.DeltaTime;
        int quiet = 0;
        while (quiet < MostQuietSteps && t >= 0 && t < speed)
        {
            float next = t + dt;
            if (!(next < speed)) break;
            t = next;
            quiet++;
        }
        _stepsPlayed = 0;
        _quietSteps = quiet;
        _chopAfterQuietSteps = t;
        SkipUpdates(quiet);
    }

    /// <summary>Plays the steps of the calls let go by since the last count, as the calls would have.</summary>
    private void CatchUpConveyor()
    {
        int due = UpdatesSkipped - _stepsPlayed;
        if (due <= 0) return;
        // Counted first: the bar's write below asks for this again.
        _stepsPlayed += due;
        float t = _chop, speed = _collectionSpeed, dt = Time.DeltaTime;
        bool stepped = false;
        if (due == _quietSteps)
        {
            // All of them at once, as at the call that fills the timer: where they lead is known.
            t = _chopAfterQuietSteps;
            stepped = true;
        }
        else
        {
            for (int i = 0; i < due; i++)
            {
                if (!(t >= 0 && t < speed)) continue;
                t += dt;
                stepped = true;
            }
        }
        _chop = t;
        if (stepped) Bar.FillAmount = t / speed;
    }

    /// <summary>Before the timer, the speed or the mode changes: the steps so far are played and the calls come again.</summary>
    private void WakeOnConveyor()
    {
        CatchUpConveyor();
        _stepsPlayed = 0;
        SkipUpdates(0);
    }

    void IFillKeeper.KeepFill() => CatchUpConveyor();

    /// <summary>Makes one crate under the lane's <see cref="CrateParent"/>.</summary>
    public void SendCrate()
    {
        var copy = World.Instantiate(Crate, new Vector3(CrateStartX, CrateYAxis, 0f), CrateParent);
        copy.GetComponent<Crate>()!.Sender = this;
    }

    // Every crate restarts the harvest; as stages it makes no iterator each time.
    private const string ConveyorSwapRoutine = "ConveyorSwap";
    private static readonly ConveyorSwap ConveyorSwapSteps = new();

    /// <summary>Reports the resource point as harvested and, 2 s later, as regrown.</summary>
    private sealed class ConveyorSwap : RoutineSteps<LaneWorker>
    {
        protected internal override bool Next(LaneWorker worker, ref int stage, out Wait wait)
        {
            if (stage == 0)
            {
                worker.Upgrades.ResourceCollected(worker.LaneValue);
                stage = 1;
                wait = Wait.ForSeconds(2f);
                return true;
            }
            worker.Upgrades.ResourceRegrown(worker.LaneValue);
            wait = default;
            return false;
        }
    }

    /// <summary>One delivery for a crate that reached the station.</summary>
    public void ExternalStore()
    {
        Hub.Collect(Kind);
        FadeText.TextTransition(LaneState.DeliveryAmount);
    }
}
