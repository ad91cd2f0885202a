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
        RB.Velocity = Vector2.Zero;
        HideSmoke();
        GameObject.Position = new Vector3(ConveyorX, GameObject.Position.Y, 0f);
        Bar.FillAmount = 0;
        m_Animator.SetBool(WorkerAnimation.Chopping, true);
        Show(BackSack, false);
        if (HasTool) ShowTool(true);
        TimeLeftChop = 0;
        Show(Bar, true);
        Show(SackBack, false);
        Show(BarBack, true);
    }

    // The bar's back is shown by EnactConveyor, and nothing hides it while the worker is on the conveyor.
    private void ConveyorStep()
    {
        if (TimeLeftChop >= 0 && TimeLeftChop < CollectionSpeed)
        {
            TimeLeftChop += Time.DeltaTime;
            Bar.FillAmount = TimeLeftChop / CollectionSpeed;
        }
        if (TimeLeftChop < CollectionSpeed) return;
        TimeLeftChop = 0;
        Bar.FillAmount = 0;
        CollectSound.Play();
        SendCrate();
        StopRoutine(ConveyorSwapRoutine);
        StartRoutine(ConveyorSwapSteps, ConveyorSwapRoutine);
    }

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
                worker.UpgradeScript.ResourceCollected(worker.LaneValue);
                stage = 1;
                wait = Wait.ForSeconds(2f);
                return true;
            }
            worker.UpgradeScript.ResourceRegrown(worker.LaneValue);
            wait = default;
            return false;
        }
    }

    /// <summary>One delivery for a crate that reached the station.</summary>
    public void ExternalStore()
    {
        gameManagementScript.Collect(Kind);
        FadeText.TextTransition(LaneState.DeliveryAmount);
    }
}
