using Hearthvale.Platform;

namespace Hearthvale.Core;

// The names the scene, the save record and the requesters use for the hub's vibration.
public sealed partial class GameManagement
{
    /// <summary>The device vibration: the request, the switch and its buttons.</summary>
    public readonly Vibration Vibration;

    public ref bool VibrateEnabled => ref Vibration.VibrateEnabled;
    public bool Vibrate { get => Vibration.Vibrate; set => Vibration.Vibrate = value; }
    public Image VibrateButton { get => Vibration.VibrateButton; set => Vibration.VibrateButton = value; }
    public Image VibrateButton2 { get => Vibration.VibrateButton2; set => Vibration.VibrateButton2 = value; }
    public Sprite VibUnselected { get => Vibration.VibUnselected; set => Vibration.VibUnselected = value; }
    public Sprite VibSelected { get => Vibration.VibSelected; set => Vibration.VibSelected = value; }
    public GameObject BottomArea { get => Vibration.BottomArea; set => Vibration.BottomArea = value; }
    public GameObject TopGoal { get => Vibration.TopGoal; set => Vibration.TopGoal = value; }

    protected internal override void OnGui() => Vibration.OnGui();

    public void ToggleVibrate() => Vibration.ToggleVibrate();
    public void VibrateLoadCheck() => Vibration.VibrateLoadCheck();
}
