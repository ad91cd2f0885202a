using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// Vibration: any part of the village asks by setting <see cref="Vibrate"/>; the hub's GUI pass fires
/// it under the player's switch. The hub owns one and starts its routine.
/// </summary>
public sealed class Vibration
{
    /// <summary>How long one request keeps firing before it clears.</summary>
    public const float VibrationSeconds = 0.1f;

    private readonly GameManagement _hub;

    public Vibration(GameManagement hub) => _hub = hub;

    /// <summary>The player's vibration switch; saved.</summary>
    public bool VibrateEnabled = true;

    /// <summary>A vibration is pending.</summary>
    public bool Vibrate;

    private VibrationView? _view;

    /// <summary>The switch's buttons and what holds vibration back, handed over once by their builders.</summary>
    public VibrationView View => _view ?? throw new InvalidOperationException("The vibration was never attached to its pieces.");

    public void Attach(VibrationView view) => _view = view;

    // A pending request fires on every GUI pass until the first VibOff clears it, so one request
    // makes a short burst rather than a single pulse; a request that cannot fire stays pending.
    public void OnGui()
    {
        if (!Vibrate || _hub.World.Device.InAuthoringEnvironment || !VibrateEnabled) return;
        if (!View.BottomArea.ActiveInHierarchy || View.TopGoal.ActiveInHierarchy) return;
        _hub.World.Device.Vibrate();
        _hub.StartRoutine(VibrationOffSteps, VibOff);
    }

    /// <summary>The routine that clears a request once it has fired for a while; on the hub.</summary>
    public const string VibOff = "VibOff";

    // Stages rather than an iterator: a request starts one on every GUI pass until it clears.
    private static readonly ClearRequest VibrationOffSteps = new();

    private sealed class ClearRequest : RoutineSteps<GameManagement>
    {
        protected internal override bool Next(GameManagement hub, ref int stage, out Wait wait)
        {
            if (stage == 0)
            {
                wait = Wait.ForSeconds(VibrationSeconds);
                stage = 1;
                return true;
            }
            hub.Vibration.Vibrate = false;
            hub.StopRoutine(VibOff);
            wait = default;
            return false;
        }
    }

    /// <summary>The switch buttons: flips vibration and shows the new state on both.</summary>
    public void ToggleVibrate()
    {
        VibrateEnabled = !VibrateEnabled;
        ShowVibrateSwitch();
    }

    /// <summary>After a load restored the switch: both buttons show it.</summary>
    public void VibrateLoadCheck() => ShowVibrateSwitch();

    private void ShowVibrateSwitch()
    {
        var look = VibrateEnabled ? View.VibSelected : View.VibUnselected;
        View.VibrateButton.Sprite = look;
        View.VibrateButton2.Sprite = look;
    }
}
