namespace Hearthvale.Platform;

/// <summary>How the renderer shows an animator state; the game never reads it.</summary>
public enum AnimationEffect
{
    None,
    /// <summary>Draws nothing: the state of an effect that is not playing.</summary>
    Hidden,
    /// <summary>An up-and-down bob, as of walking.</summary>
    Bob,
    /// <summary>A back-and-forth swing, as of a tool.</summary>
    Swing,
    /// <summary>A grow-and-settle pulse, as of a counter that just changed.</summary>
    Pulse,
    /// <summary>A quick fade-out, as of a click marker.</summary>
    Fade,
    /// <summary>A short shake.</summary>
    Shake,
    /// <summary>A slow flap or sway.</summary>
    Flap,
}
