namespace Hearthvale.Platform;

/// <summary>
/// The owner of a bar that fills step by step but works the steps out only when the fill is read
/// (a component letting its update calls go by, <see cref="Component.SkipUpdates"/>). The image
/// asks it before every read and write of <see cref="Image.FillAmount"/>, so whoever reads the bar,
/// the drawing among them, sees the fill the steps would have left, and a write lands after them.
/// The keeper sets the fill through <see cref="Image.FillAmount"/> too, so it must have counted its
/// steps as played before it does.
/// </summary>
public interface IFillKeeper
{
    void KeepFill();
}
