namespace Hearthvale.Desktop.Audio;

/// <summary>
/// The notes of one clip. A looping clip (music, wing beats) has the exact length of its loop, so
/// that it runs on without a seam; a one-shot clip lasts until its last note has died away.
/// </summary>
public sealed record Score(IReadOnlyList<Tone> Tones, float LoopSeconds = 0f)
{
    public bool Loops => LoopSeconds > 0f;

    /// <summary>How loud the clip is next to the others (1 = the full, even level of the effects).</summary>
    public float Loudness { get; init; } = 1f;

    /// <summary>
    /// For a loop whose notes ring across its end into its start (a tune): it begins at its own top
    /// rather than at its quietest moment.
    /// </summary>
    public bool FromTop { get; init; }

    /// <summary>The clip's length in seconds.</summary>
    public float Length
    {
        get
        {
            if (Loops) return LoopSeconds;
            float end = 0f;
            foreach (var t in Tones) end = MathF.Max(end, t.Start + t.Length);
            return end + 0.01f;
        }
    }
}
