namespace Hearthvale.Core;

// The names the save record, the load and the requesters use for the hub's vibration.
public sealed partial class GameManagement
{
    /// <summary>The device vibration: the request, the switch and its buttons.</summary>
    public readonly Vibration Vibration;

    public ref bool VibrateEnabled => ref Vibration.VibrateEnabled;
    public bool Vibrate { get => Vibration.Vibrate; set => Vibration.Vibrate = value; }

    protected internal override void OnGui() => Vibration.OnGui();

    public void VibrateLoadCheck() => Vibration.VibrateLoadCheck();
}
