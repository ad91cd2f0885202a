namespace Hearthvale.Desktop.Render.Kept;

/// <summary>How a frame reaches the window.</summary>
internal enum FrameWay
{
    /// <summary>Drawn whole straight into the window, once; the kept picture is not painted.</summary>
    Straight,

    /// <summary>The kept picture painted whole, then copied into the window.</summary>
    KeptWhole,

    /// <summary>The kept picture painted again only where something changed, then copied into the window.</summary>
    KeptInPart,
}
