using Hearthvale.Platform;

namespace Hearthvale.Core;

// Vibration: any part of the village asks by setting Vibrate; the GUI pass fires it under the switch.
public sealed partial class GameManagement
{
    /// <summary>How long one request keeps firing before it clears.</summary>
    public const float VibrationSeconds = 0.1f;

    /// <summary>The player's vibration switch; saved.</summary>
    public bool VibrateEnabled = true;

    /// <summary>A vibration is pending.</summary>
    public bool Vibrate;

    public Image VibrateButton = null!;
    public Image VibrateButton2 = null!;
    public Sprite VibUnselected = null!;
    public Sprite VibSelected = null!;

    /// <summary>Vibration fires only while this is shown …</summary>
    public GameObject BottomArea = null!;

    /// <summary>… and this is not.</summary>
    public GameObject TopGoal = null!;

    // A pending request fires on every GUI pass until the first VibOff clears it, so one request
    // makes a short burst rather than a single pulse; a request that cannot fire stays pending.
    protected internal override void OnGui()
    {
        if (!Vibrate || World.Device.InAuthoringEnvironment || !VibrateEnabled) return;
        if (!BottomArea.ActiveInHierarchy || TopGoal.ActiveInHierarchy) return;
        World.Device.Vibrate();
        StartRoutine(VibOff(), nameof(VibOff));
    }

    public IEnumerator<Wait> VibOff()
    {
        yield return Wait.ForSeconds(VibrationSeconds);
        Vibrate = false;
        StopRoutine(nameof(VibOff));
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
        var look = VibrateEnabled ? VibSelected : VibUnselected;
        VibrateButton.Sprite = look;
        VibrateButton2.Sprite = look;
    }
}
