namespace Hearthvale.Desktop.Audio;

/// <summary>
/// One note of a synthesised clip: when it starts, how long it rings, the pitch it glides between, its
/// waveform, loudness and attack. It decays smoothly to silence over its length.
/// </summary>
public readonly record struct Tone(float Start, float Length, float From, float To, Waveform Wave, float Volume = 1f, float Attack = 0.005f)
{
    /// <summary>For noise: how much of each new random value gets through (1 = raw, small = dull).</summary>
    public float Smoothing { get; init; } = 1f;

    /// <summary>Pitch wobble in semitones at 6 Hz (a roar, a chirp).</summary>
    public float Vibrato { get; init; }

    /// <summary>True when the tone stays loud and then falls at the end instead of decaying all along.</summary>
    public bool Sustain { get; init; }

    /// <summary>For noise in a loop: the same stretch of noise repeats over the tone's length, at an even level.</summary>
    public bool Looped { get; init; }

    /// <summary>How much of the note already rang before its start (its end, carried round to a loop's top).</summary>
    public float Into { get; init; }

    /// <summary>How much of the note rings on after its length (past a loop's end, heard at its top).</summary>
    public float Rest { get; init; }
}
