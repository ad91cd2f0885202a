namespace Hearthvale.Desktop.Audio;

/// <summary>The shape of a synthesised tone.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>A rounded square: bright but not harsh.</summary>
    Square,
    Saw,
    /// <summary>White noise, softened by the tone's low-pass.</summary>
    Noise,
}
