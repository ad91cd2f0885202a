namespace Hearthvale.Desktop.Audio;

/// <summary>
/// A small spread of pitch and level for every start of a short effect, so a clip heard over and over
/// (a coin, a chop) does not sound stamped out by a machine. Seeded, so a test hears the same spread.
/// </summary>
public sealed class Variation
{
    /// <summary>The pitch moves up or down by at most this many semitones.</summary>
    public const float PitchSemitones = 0.35f;

    /// <summary>The level moves up or down by at most this many decibels.</summary>
    public const float LevelDb = 1f;

    /// <summary>Clips longer than this (the duel's clock, a fanfare) keep their pitch, so they keep their time.</summary>
    public const float LongestVaried = 1f;

    private readonly Random _random;

    public Variation(int seed) => _random = new Random(seed);

    /// <summary>The pitch (1 = as made) and the level (1 = as made) of the next start of a clip this long.</summary>
    public (float Pitch, float Level) Next(float clipSeconds)
    {
        float level = MathF.Pow(10f, (_random.NextSingle() * 2f - 1f) * LevelDb / 20f);
        float pitch = clipSeconds <= LongestVaried ? MathF.Pow(2f, (_random.NextSingle() * 2f - 1f) * PitchSemitones / 12f) : 1f;
        return (pitch, level);
    }
}
