namespace Hearthvale.Desktop;

/// <summary>
/// Makes the game's sound clips from notes: every clip of the game's sound list has a small score
/// here, and any other name gets a soft blip. Output is mono 16-bit samples.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;

    private const float C5 = 523.25f, D5 = 587.33f, E5 = 659.25f, G5 = 783.99f, A5 = 880f, B5 = 987.77f;
    private const float C6 = 1046.5f, E6 = 1318.5f, G6 = 1568f, C7 = 2093f, E7 = 2637f, G7 = 3136f;
    private const float G4 = 392f, E4 = 329.63f, C4 = 261.63f;

    /// <summary>The notes of a clip by name.</summary>
    public static Tone[] Score(string clip) => clip switch
    {
        "coin" => new[]
        {
            new Tone(0f, 0.09f, B5, B5, Waveform.Square, 0.55f),
            new Tone(0.07f, 0.32f, E6, E6, Waveform.Square, 0.55f),
            new Tone(0.07f, 0.32f, E6 * 2f, E6 * 2f, Waveform.Sine, 0.15f),
        },
        "level_up" => new[]
        {
            new Tone(0f, 0.16f, C5, C5, Waveform.Triangle, 0.8f),
            new Tone(0.09f, 0.16f, E5, E5, Waveform.Triangle, 0.8f),
            new Tone(0.18f, 0.16f, G5, G5, Waveform.Triangle, 0.8f),
            new Tone(0.27f, 0.45f, C6, C6, Waveform.Triangle, 0.9f),
            new Tone(0.27f, 0.45f, C6 * 2f, C6 * 2f, Waveform.Sine, 0.2f),
        },
        "drop" => new[]
        {
            new Tone(0f, 0.16f, 150f, 55f, Waveform.Sine, 1f, 0.002f),
            new Tone(0f, 0.06f, 0f, 0f, Waveform.Noise, 0.35f, 0.001f) { Smoothing = 0.08f },
        },
        "collect" => new[]
        {
            new Tone(0f, 0.09f, 0f, 0f, Waveform.Noise, 0.55f, 0.002f) { Smoothing = 0.35f },
            new Tone(0f, 0.04f, 700f, 500f, Waveform.Triangle, 0.5f, 0.001f),
            new Tone(0.06f, 0.07f, 0f, 0f, Waveform.Noise, 0.35f, 0.002f) { Smoothing = 0.25f },
        },
        "click" => new[]
        {
            new Tone(0f, 0.03f, 1900f, 1500f, Waveform.Sine, 0.7f, 0.001f),
            new Tone(0f, 0.012f, 0f, 0f, Waveform.Noise, 0.25f, 0.0005f),
        },
        "lock" => new[]
        {
            new Tone(0f, 0.08f, 190f, 120f, Waveform.Triangle, 0.9f, 0.001f),
            new Tone(0f, 0.03f, 0f, 0f, Waveform.Noise, 0.4f, 0.001f) { Smoothing = 0.15f },
            new Tone(0.11f, 0.09f, 170f, 100f, Waveform.Triangle, 0.8f, 0.001f),
            new Tone(0.11f, 0.03f, 0f, 0f, Waveform.Noise, 0.35f, 0.001f) { Smoothing = 0.15f },
        },
        "worker" => new[]
        {
            new Tone(0f, 0.14f, 480f, 820f, Waveform.Square, 0.45f, 0.01f) { Vibrato = 0.3f },
            new Tone(0f, 0.14f, 960f, 1640f, Waveform.Sine, 0.12f, 0.01f),
        },
        "bird" => new[]
        {
            new Tone(0f, 0.06f, 2600f, 3900f, Waveform.Sine, 0.5f, 0.003f),
            new Tone(0.08f, 0.05f, 2900f, 4200f, Waveform.Sine, 0.45f, 0.003f),
            new Tone(0.15f, 0.09f, 3800f, 2700f, Waveform.Sine, 0.4f, 0.003f) { Vibrato = 1f },
        },
        "dragon" => new[]
        {
            new Tone(0f, 0.9f, 95f, 70f, Waveform.Saw, 0.7f, 0.12f) { Vibrato = 0.8f, Sustain = true },
            new Tone(0f, 0.9f, 0f, 0f, Waveform.Noise, 0.5f, 0.15f) { Smoothing = 0.12f, Sustain = true },
            new Tone(0f, 0.9f, 142f, 105f, Waveform.Saw, 0.25f, 0.12f) { Vibrato = 0.8f, Sustain = true },
        },
        "win" => new[]
        {
            new Tone(0f, 0.12f, C5, C5, Waveform.Square, 0.45f),
            new Tone(0.12f, 0.12f, E5, E5, Waveform.Square, 0.45f),
            new Tone(0.24f, 0.12f, G5, G5, Waveform.Square, 0.45f),
            new Tone(0.36f, 0.6f, C6, C6, Waveform.Square, 0.5f) { Sustain = true },
            new Tone(0.36f, 0.6f, G5, G5, Waveform.Triangle, 0.4f) { Sustain = true },
            new Tone(0.36f, 0.6f, E5, E5, Waveform.Triangle, 0.3f) { Sustain = true },
        },
        "lose" => new[]
        {
            new Tone(0f, 0.2f, G4, G4, Waveform.Triangle, 0.8f),
            new Tone(0.2f, 0.2f, E4, E4, Waveform.Triangle, 0.8f),
            new Tone(0.4f, 0.5f, C4, C4 * 0.85f, Waveform.Triangle, 0.85f) { Vibrato = 0.25f },
        },
        "gem" => new[]
        {
            new Tone(0f, 0.4f, C7, C7, Waveform.Sine, 0.45f, 0.002f),
            new Tone(0.05f, 0.4f, E7, E7, Waveform.Sine, 0.4f, 0.002f),
            new Tone(0.1f, 0.5f, G7, G7, Waveform.Sine, 0.35f, 0.002f),
            new Tone(0f, 0.3f, G6, G6, Waveform.Triangle, 0.2f, 0.002f),
        },
        _ => new[]
        {
            new Tone(0f, 0.09f, A5, D5, Waveform.Sine, 0.5f, 0.004f),
        },
    };

    /// <summary>Plays a score into samples, scaled so that its loudest moment sits just below full scale.</summary>
    public static short[] Render(IReadOnlyList<Tone> score)
    {
        float length = 0f;
        foreach (var t in score) length = MathF.Max(length, t.Start + t.Length);
        int count = Math.Max(1, (int)MathF.Ceiling((length + 0.01f) * SampleRate));
        var mix = new float[count];
        var random = new Random(7);
        foreach (var tone in score) Add(mix, tone, random);

        float peak = 1e-6f;
        foreach (float v in mix) peak = MathF.Max(peak, MathF.Abs(v));
        float gain = 0.8f / peak;
        var samples = new short[count];
        for (int i = 0; i < count; i++) samples[i] = (short)Math.Clamp((int)(mix[i] * gain * short.MaxValue), short.MinValue, short.MaxValue);
        return samples;
    }

    private static void Add(float[] mix, Tone tone, Random random)
    {
        int start = (int)(tone.Start * SampleRate);
        int length = (int)(tone.Length * SampleRate);
        double phase = 0;
        float noise = 0f;
        for (int i = 0; i < length && start + i < mix.Length; i++)
        {
            float t = i / (float)SampleRate;
            float progress = i / (float)length;
            float pitch = tone.From + (tone.To - tone.From) * progress;
            if (tone.Vibrato != 0f) pitch *= MathF.Pow(2f, tone.Vibrato * MathF.Sin(t * MathF.Tau * 6f) / 12f);
            phase += pitch / SampleRate;
            float p = (float)(phase - Math.Floor(phase));
            float v = tone.Wave switch
            {
                Waveform.Sine => MathF.Sin(p * MathF.Tau),
                Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
                Waveform.Square => MathF.Tanh(MathF.Sin(p * MathF.Tau) * 4f) * 0.8f,
                Waveform.Saw => 2f * p - 1f,
                _ => noise += (random.NextSingle() * 2f - 1f - noise) * tone.Smoothing,
            };
            mix[start + i] += v * tone.Volume * Envelope(tone, t, progress);
        }
    }

    private static float Envelope(Tone tone, float t, float progress)
    {
        float attack = tone.Attack > 0f ? MathF.Min(1f, t / tone.Attack) : 1f;
        float body = tone.Sustain
            ? (progress < 0.7f ? 1f : 1f - (progress - 0.7f) / 0.3f)
            : MathF.Pow(1f - progress, 2.2f);
        return attack * body;
    }
}
