namespace Hearthvale.Platform;

/// <summary>
/// The per-frame calls a kind of component takes (<see cref="Component.FrameCalls"/>). The frame
/// walks only the components that take a call, so the thousand pictures and texts of the village,
/// which only hold what is drawn, cost nothing per frame.
/// </summary>
[Flags]
public enum FrameCalls
{
    None = 0,
    Update = 1,
    OnGui = 2,
}
