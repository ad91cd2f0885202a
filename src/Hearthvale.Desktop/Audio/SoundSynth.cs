namespace Hearthvale.Desktop.Audio;

/// <summary>
/// Makes the game's sound clips from notes: every clip of the game's sound list has a small score
/// here, and any other name gets a soft blip. Each clip is levelled by how loud it sounds, not by its
/// peak, and keeps room under full scale for the mix. Output is mono 16-bit samples.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;

    private const float C5 = 523.25f, D5 = 587.33f, E5 = 659.25f, G5 = 783.99f, A5 = 880f, B5 = 987.77f;
    private const float F5 = 698.46f, D6 = 1174.66f;
    private const float C6 = 1046.5f, E6 = 1318.5f, G6 = 1568f, C7 = 2093f, E7 = 2637f, G7 = 3136f;
    private const float G4 = 392f, E4 = 329.63f, C4 = 261.63f;

    /// <summary>Every clip with a score of its own, the village's music first, as it is heard first.</summary>
    public static readonly IReadOnlyList<string> Named = new[]
    {
        "music", "coin", "collect", "drop", "cart", "click", "level_up", "lock", "worker", "bird", "dragon", "wings",
        "win", "gem", "upgrade", "challenge_music", "clock", "hit", "card_flip", "horn", "horse",
    };

    /// <summary>The notes of a clip by name; an unknown name gets a soft blip.</summary>
    public static Score ScoreFor(string clip) => clip switch
    {
        // The most frequent sound of the game: a soft, short two-note chime with few upper harmonics,
        // a little under the other effects so that thousands an hour do not tire the ear.
        "coin" => new Score(new[]
        {
            new Tone(0f, 0.06f, B5, B5, Waveform.Triangle, 0.5f, 0.002f),
            new Tone(0.05f, 0.2f, E6, E6, Waveform.Triangle, 0.55f, 0.002f),
            new Tone(0.05f, 0.14f, E6 * 2f, E6 * 2f, Waveform.Sine, 0.06f, 0.002f),
        }) { Loudness = 0.75f },
        "level_up" => new Score(new[]
        {
            new Tone(0f, 0.16f, C5, C5, Waveform.Triangle, 0.8f),
            new Tone(0.09f, 0.16f, E5, E5, Waveform.Triangle, 0.8f),
            new Tone(0.18f, 0.16f, G5, G5, Waveform.Triangle, 0.8f),
            new Tone(0.27f, 0.45f, C6, C6, Waveform.Triangle, 0.9f),
            new Tone(0.27f, 0.45f, C6 * 2f, C6 * 2f, Waveform.Sine, 0.2f),
        }),
        "drop" => new Score(new[]
        {
            new Tone(0f, 0.16f, 150f, 55f, Waveform.Sine, 1f, 0.002f),
            new Tone(0f, 0.06f, 0f, 0f, Waveform.Noise, 0.35f, 0.001f) { Smoothing = 0.08f },
        }),
        "collect" => new Score(new[]
        {
            new Tone(0f, 0.09f, 0f, 0f, Waveform.Noise, 0.55f, 0.002f) { Smoothing = 0.35f },
            new Tone(0f, 0.04f, 700f, 500f, Waveform.Triangle, 0.5f, 0.001f),
            new Tone(0.06f, 0.07f, 0f, 0f, Waveform.Noise, 0.35f, 0.002f) { Smoothing = 0.25f },
        }),
        "click" => new Score(new[]
        {
            new Tone(0f, 0.03f, 1900f, 1500f, Waveform.Sine, 0.7f, 0.001f),
            new Tone(0f, 0.012f, 0f, 0f, Waveform.Noise, 0.25f, 0.0005f),
        }) { Loudness = 0.6f },
        "lock" => new Score(new[]
        {
            new Tone(0f, 0.08f, 190f, 120f, Waveform.Triangle, 0.9f, 0.001f),
            new Tone(0f, 0.03f, 0f, 0f, Waveform.Noise, 0.4f, 0.001f) { Smoothing = 0.15f },
            new Tone(0.11f, 0.09f, 170f, 100f, Waveform.Triangle, 0.8f, 0.001f),
            new Tone(0.11f, 0.03f, 0f, 0f, Waveform.Noise, 0.35f, 0.001f) { Smoothing = 0.15f },
        }),
        "worker" => new Score(new[]
        {
            new Tone(0f, 0.14f, 480f, 820f, Waveform.Square, 0.45f, 0.01f) { Vibrato = 0.3f },
            new Tone(0f, 0.14f, 960f, 1640f, Waveform.Sine, 0.12f, 0.01f),
        }),
        "bird" => new Score(new[]
        {
            new Tone(0f, 0.06f, 2600f, 3900f, Waveform.Sine, 0.5f, 0.003f),
            new Tone(0.08f, 0.05f, 2900f, 4200f, Waveform.Sine, 0.45f, 0.003f),
            new Tone(0.15f, 0.09f, 3800f, 2700f, Waveform.Sine, 0.4f, 0.003f) { Vibrato = 1f },
        }),
        "dragon" => new Score(new[]
        {
            new Tone(0f, 0.9f, 95f, 70f, Waveform.Saw, 0.7f, 0.12f) { Vibrato = 0.8f, Sustain = true },
            new Tone(0f, 0.9f, 0f, 0f, Waveform.Noise, 0.5f, 0.15f) { Smoothing = 0.12f, Sustain = true },
            new Tone(0f, 0.9f, 142f, 105f, Waveform.Saw, 0.25f, 0.12f) { Vibrato = 0.8f, Sustain = true },
        }),
        "win" => new Score(new[]
        {
            new Tone(0f, 0.12f, C5, C5, Waveform.Square, 0.45f),
            new Tone(0.12f, 0.12f, E5, E5, Waveform.Square, 0.45f),
            new Tone(0.24f, 0.12f, G5, G5, Waveform.Square, 0.45f),
            new Tone(0.36f, 0.6f, C6, C6, Waveform.Square, 0.5f) { Sustain = true },
            new Tone(0.36f, 0.6f, G5, G5, Waveform.Triangle, 0.4f) { Sustain = true },
            new Tone(0.36f, 0.6f, E5, E5, Waveform.Triangle, 0.3f) { Sustain = true },
        }),
        "gem" => new Score(new[]
        {
            new Tone(0f, 0.4f, C7, C7, Waveform.Sine, 0.45f, 0.002f),
            new Tone(0.05f, 0.4f, E7, E7, Waveform.Sine, 0.4f, 0.002f),
            new Tone(0.1f, 0.5f, G7, G7, Waveform.Sine, 0.35f, 0.002f),
            new Tone(0f, 0.3f, G6, G6, Waveform.Triangle, 0.2f, 0.002f),
        }),
        "upgrade" => new Score(new[]
        {
            new Tone(0f, 0.14f, G5, G5, Waveform.Triangle, 0.6f, 0.002f),
            new Tone(0.07f, 0.14f, C6, C6, Waveform.Triangle, 0.6f, 0.002f),
            new Tone(0.14f, 0.14f, E6, E6, Waveform.Triangle, 0.6f, 0.002f),
            new Tone(0.21f, 0.5f, G6, G6, Waveform.Triangle, 0.65f, 0.002f),
            new Tone(0.21f, 0.5f, C7, C7, Waveform.Sine, 0.25f, 0.002f),
            new Tone(0.3f, 0.4f, G7, G7, Waveform.Sine, 0.12f, 0.002f),
        }),
        "clock" => Clock(),
        "hit" => new Score(new[]
        {
            new Tone(0f, 0.12f, 0f, 0f, Waveform.Noise, 0.8f, 0.001f) { Smoothing = 0.18f },
            new Tone(0f, 0.1f, 190f, 75f, Waveform.Sine, 0.9f, 0.001f),
        }),
        "card_flip" => new Score(new[]
        {
            new Tone(0f, 0.035f, 0f, 0f, Waveform.Noise, 0.6f, 0.002f) { Smoothing = 0.6f },
            new Tone(0.04f, 0.05f, 0f, 0f, Waveform.Noise, 0.45f, 0.002f) { Smoothing = 0.45f },
        }),
        "horn" => new Score(new[]
        {
            new Tone(0f, 0.22f, G4, G4, Waveform.Square, 0.5f, 0.03f) { Sustain = true },
            new Tone(0f, 0.22f, G4 * 2f, G4 * 2f, Waveform.Triangle, 0.2f, 0.03f) { Sustain = true },
            new Tone(0.24f, 0.55f, C5, C5, Waveform.Square, 0.55f, 0.03f) { Sustain = true, Vibrato = 0.15f },
            new Tone(0.24f, 0.55f, C5 * 2f, C5 * 2f, Waveform.Triangle, 0.22f, 0.03f) { Sustain = true },
        }),
        "horse" => new Score(new[]
        {
            new Tone(0f, 0.05f, 900f, 480f, Waveform.Sine, 0.5f, 0.001f),
            new Tone(0.13f, 0.05f, 780f, 420f, Waveform.Sine, 0.45f, 0.001f),
            new Tone(0.26f, 0.05f, 900f, 480f, Waveform.Sine, 0.5f, 0.001f),
            new Tone(0.39f, 0.05f, 780f, 420f, Waveform.Sine, 0.45f, 0.001f),
            new Tone(0.5f, 0.55f, 1100f, 650f, Waveform.Saw, 0.2f, 0.03f) { Vibrato = 0.4f },
        }),
        "wings" => Wings(),
        "cart" => CartDrive(),
        "music" => VillageTune(),
        "challenge_music" => DrumBeat(),
        _ => new Score(new[]
        {
            new Tone(0f, 0.09f, A5, D5, Waveform.Sine, 0.5f, 0.004f),
        }),
    };

    // The duel's last five seconds: a wooden tick on each second, as the countdown shows it, and a lower
    // tock between, ending before the fanfare at zero.
    private static Score Clock()
    {
        var tones = new List<Tone>();
        for (int i = 0; i < ClockBeats; i++)
        {
            float t = i * 0.5f;
            bool tick = i % 2 == 0;
            float high = tick ? 2400f : 1800f, body = tick ? 1100f : 800f;
            tones.Add(new Tone(t, 0.02f, high, high * 0.88f, Waveform.Sine, 0.6f, 0.0005f));
            tones.Add(new Tone(t, 0.045f, body, body * 0.82f, Waveform.Triangle, tick ? 0.4f : 0.3f, 0.0008f));
            tones.Add(new Tone(t, 0.008f, 0f, 0f, Waveform.Noise, 0.25f, 0.0003f) { Smoothing = 0.5f });
        }
        return new Score(tones) { Loudness = 0.8f };
    }

    private const int ClockBeats = 10;

    // A cart on the road: the low roll of its wheels and a little grit under them, with the horse's
    // clip-clop at a walk. It loops for as long as the cart drives, so it is quiet, and every part of
    // it repeats exactly over the loop.
    private static Score CartDrive()
    {
        const float loop = 1.2f;
        var tones = new List<Tone>
        {
            new(0f, loop, 0f, 0f, Waveform.Noise, 1f, 0f) { Smoothing = 0.02f, Looped = true },
            new(0f, loop, 0f, 0f, Waveform.Noise, 0.05f, 0f) { Smoothing = 0.3f, Looped = true },
        };
        foreach (float step in new[] { 0.12f, 0.38f, 0.72f, 0.98f })
        {
            float lift = step is 0.12f or 0.72f ? 1f : 0.85f;
            tones.Add(new Tone(step, 0.05f, 520f * lift, 360f * lift, Waveform.Sine, 0.5f, 0.001f));
            tones.Add(new Tone(step, 0.025f, 1250f * lift, 950f * lift, Waveform.Triangle, 0.12f, 0.001f));
            tones.Add(new Tone(step, 0.015f, 0f, 0f, Waveform.Noise, 0.25f, 0.0005f) { Smoothing = 0.3f });
        }
        return new Score(tones, loop) { Loudness = 0.55f };
    }

    // Two slow, heavy wing beats: low whooshes that loop.
    private static Score Wings()
    {
        var tones = new List<Tone>();
        foreach (float start in new[] { 0f, 0.6f })
        {
            tones.Add(new Tone(start, 0.35f, 0f, 0f, Waveform.Noise, 0.8f, 0.12f) { Smoothing = 0.04f });
            tones.Add(new Tone(start + 0.05f, 0.25f, 70f, 50f, Waveform.Sine, 0.5f, 0.08f));
        }
        return new Score(tones, 1.2f) { Loudness = 0.7f };
    }

    // A calm tune at 100 beats a minute in four phrases of four bars, each bar one chord: the opening
    // phrase, its answer, a turn through F, G, E minor and A minor, and a close that leads back to the
    // top. The chords and the bass ring on past each bar line into the next, so the tune never breathes
    // out between bars, and the last bar's ring carries round into the first.
    private static Score VillageTune()
    {
        const float beat = 0.6f, bar = 4f * beat;
        const float F3 = 174.61f, A3 = 220f, B3 = 246.94f, D4 = 293.66f, F4 = 349.23f;
        var chords = new (float Bass, float[] Notes)[]
        {
            (C4 / 2f, new[] { C4, E4, G4 }), (A3 / 2f, new[] { A3, C4, E4 }), (F3 / 2f, new[] { F3, A3, C4 }), (G4 / 4f, new[] { G4 / 2f, B3, D4 }),
            (C4 / 2f, new[] { C4, E4, G4 }), (A3 / 2f, new[] { A3, C4, E4 }), (F3 / 2f, new[] { F3, A3, C4 }), (C4 / 2f, new[] { C4, E4, G4 }),
            (F3 / 2f, new[] { F3, A3, C4 }), (G4 / 4f, new[] { G4 / 2f, B3, D4 }), (E4 / 4f, new[] { E4 / 2f, G4 / 2f, B3 }), (A3 / 2f, new[] { A3, C4, E4 }),
            (F3 / 2f, new[] { F3, A3, C4 }), (D4 / 4f, new[] { D4 / 2f, F3, A3 }), (G4 / 4f, new[] { G4 / 2f, B3, D4 }), (G4 / 4f, new[] { G4 / 2f, B3, F4 }),
        };
        var tones = new List<Tone>();
        for (int b = 0; b < chords.Length; b++)
        {
            float t0 = b * bar;
            var (bass, notes) = chords[b];
            // The bass on beats one and three, each ringing into the next.
            tones.Add(new Tone(t0, beat * 2.6f, bass, bass, Waveform.Sine, 0.5f, 0.01f));
            tones.Add(new Tone(t0 + 2f * beat, beat * 2.6f, bass, bass, Waveform.Sine, 0.42f, 0.01f));
            // The chord swells in and holds through the bar line while the next one rises.
            foreach (float n in notes)
                tones.Add(new Tone(t0, bar + beat * 1.2f, n, n, Waveform.Sine, 0.12f, 0.25f) { Sustain = true });
        }
        var melody = new (float Beat, float Beats, float Pitch)[]
        {
            (0, 1, E5), (1, 1, G5), (2, 1.5f, A5), (3.5f, 0.5f, G5),
            (4, 1, E5), (5, 1, D5), (6, 2, C5),
            (8, 1, C5), (9, 1, D5), (10, 1, E5), (11, 1, G5),
            (12, 1.5f, D5), (13.5f, 0.5f, E5), (14, 2, D5),

            (16, 1, G5), (17, 0.5f, E5), (17.5f, 0.5f, G5), (18, 2, C6),
            (20, 1, B5), (21, 1, A5), (22, 1, E5), (23, 1, C5),
            (24, 1.5f, A5), (25.5f, 0.5f, G5), (26, 1, F5), (27, 1, A5),
            (28, 1, G5), (29, 1, E5), (30, 2, C5),

            (32, 1, C6), (33, 1, A5), (34, 1, F5), (35, 1, A5),
            (36, 1.5f, B5), (37.5f, 0.5f, A5), (38, 2, G5),
            (40, 1, G5), (41, 1, B5), (42, 1, E5), (43, 1, G5),
            (44, 1.5f, A5), (45.5f, 0.5f, G5), (46, 2, E5),

            (48, 1, F5), (49, 1, A5), (50, 1, C6), (51, 1, A5),
            (52, 1, F5), (53, 1, E5), (54, 2, D5),
            (56, 1, D5), (57, 1, G5), (58, 1, B5), (59, 1, D6),
            (60, 2, B5), (62, 1, G5), (63, 1, D5),
        };
        foreach (var (b, length, pitch) in melody)
            tones.Add(new Tone(b * beat, length * beat * 0.95f, pitch, pitch, Waveform.Triangle, 0.32f, 0.02f));
        return new Score(CarriedRound(tones, chords.Length * bar), chords.Length * bar) { Loudness = 0.6f, FromTop = true };
    }

    // The notes that ring on past a loop's end, split there: the rest of each is heard at the loop's top.
    private static List<Tone> CarriedRound(List<Tone> tones, float loop)
    {
        var split = new List<Tone>(tones.Count);
        foreach (var tone in tones)
        {
            float over = tone.Start + tone.Length - loop;
            if (over <= 0f)
            {
                split.Add(tone);
                continue;
            }
            split.Add(tone with { Length = tone.Length - over, Rest = over });
            split.Add(tone with { Start = 0f, Length = over, Into = tone.Length - over });
        }
        return split;
    }

    // A quick beat: kick, snare and hats over two bars at 140 beats a minute.
    private static Score DrumBeat()
    {
        const float beat = 60f / 140f;
        var tones = new List<Tone>();
        for (int i = 0; i < 16; i++)
        {
            float t = i * beat / 2f;
            tones.Add(new Tone(t, 0.03f, 0f, 0f, Waveform.Noise, i % 2 == 0 ? 0.18f : 0.12f, 0.001f));
        }
        foreach (float b in new[] { 0f, 1.5f, 2f, 4f, 5.5f, 6f, 6.5f })
            tones.Add(new Tone(b * beat, 0.16f, 130f, 45f, Waveform.Sine, 1f, 0.002f));
        foreach (float b in new[] { 1f, 3f, 5f, 7f })
        {
            tones.Add(new Tone(b * beat, 0.14f, 0f, 0f, Waveform.Noise, 0.55f, 0.001f) { Smoothing = 0.5f });
            tones.Add(new Tone(b * beat, 0.08f, 220f, 160f, Waveform.Triangle, 0.4f, 0.001f));
        }
        foreach (var (b, pitch) in new[] { (0f, 110f), (1.5f, 110f), (2f, 130.81f), (3f, 98f), (4f, 110f), (5.5f, 110f), (6f, 146.83f), (7f, 130.81f) })
            tones.Add(new Tone(b * beat, beat * 0.45f, pitch, pitch, Waveform.Square, 0.22f, 0.004f));
        return new Score(tones, 8f * beat) { Loudness = 0.55f };
    }

    /// <summary>The loudness every effect is scaled to (dB, see <see cref="Loudness"/>), before its own trim.</summary>
    public const float EffectLoudness = -16f;

    /// <summary>No clip on its own goes past this (about -3 dB of full scale), so the mix has room above it.</summary>
    public const float PeakCeiling = 0.7f;

    /// <summary>
    /// Plays a score into samples, scaled by how loud it sounds: to <see cref="EffectLoudness"/> and the
    /// score's own trim, unless that would lift its peak past <see cref="PeakCeiling"/>.
    /// </summary>
    public static short[] Render(Score score)
    {
        var mix = RenderRaw(score);
        float peak = 1e-6f;
        foreach (float v in mix) peak = MathF.Max(peak, MathF.Abs(v));
        float loudness = Loudness.Of(mix, SampleRate);
        float wanted = EffectLoudness + 20f * MathF.Log10(MathF.Max(1e-3f, score.Loudness));
        float gain = MathF.Min(MathF.Pow(10f, (wanted - loudness) / 20f), PeakCeiling / peak);
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) samples[i] = (short)Math.Clamp((int)MathF.Round(mix[i] * gain * short.MaxValue), short.MinValue, short.MaxValue);
        return samples;
    }

    /// <summary>The score's notes added up, before any scaling; a loop starts where it is quiet.</summary>
    public static float[] RenderRaw(Score score)
    {
        int count = Math.Max(1, (int)MathF.Round(score.Length * SampleRate));
        var mix = new float[count];
        var random = new Random(7);
        foreach (var tone in score.Tones) Add(mix, tone, random);
        return score.Loops && !score.FromTop ? StartQuietly(mix) : mix;
    }

    // A loop whose ends are not near silence (a bed of sound that runs all through it) starts at the
    // quietest moment where it crosses zero instead: the same loop, but a start or stop of it lands
    // where nothing much sounds.
    private static float[] StartQuietly(float[] loop)
    {
        float peak = 1e-6f;
        foreach (float v in loop) peak = MathF.Max(peak, MathF.Abs(v));
        float quiet = peak * 0.01f;
        if (MathF.Abs(loop[0]) <= quiet && MathF.Abs(loop[^1]) <= quiet) return loop;
        int best = 0;
        float bestSize = float.MaxValue;
        for (int i = 1; i < loop.Length; i++)
        {
            if (MathF.Sign(loop[i]) == MathF.Sign(loop[i - 1])) continue;
            float size = MathF.Abs(loop[i]) + MathF.Abs(loop[i - 1]) + Around(loop, i);
            if (size < bestSize) { bestSize = size; best = i; }
        }
        var turned = new float[loop.Length];
        for (int i = 0; i < loop.Length; i++) turned[i] = loop[(best + i) % loop.Length];
        return turned;
    }

    // How loud the loop is over the few milliseconds either side of a sample.
    private static float Around(float[] loop, int at)
    {
        const int reach = 220;
        float sum = 0f;
        for (int d = -reach; d <= reach; d += 20) sum += MathF.Abs(loop[((at + d) % loop.Length + loop.Length) % loop.Length]);
        return sum / 23f;
    }

    /// <summary>Samples as a 16-bit mono WAV file, for the streams that loop.</summary>
    public static byte[] ToWav(short[] samples)
    {
        var bytes = new byte[44 + samples.Length * 2];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(SampleRate);
        writer.Write(SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (short v in samples) writer.Write(v);
        return bytes;
    }

    private const int WeightsEvery = 16;

    private static void Add(float[] mix, Tone tone, Random random)
    {
        if (tone.Looped && tone.Wave == Waveform.Noise)
        {
            AddLoopedNoise(mix, tone, random);
            return;
        }
        int start = (int)(tone.Start * SampleRate);
        int length = (int)(tone.Length * SampleRate);
        if (length <= 0) return;
        float noise = 0f;
        bool harmonics = tone.Wave is not (Waveform.Sine or Waveform.Noise);
        var weights = harmonics ? new float[Oscillator.MostHarmonics] : Array.Empty<float>();
        int count = 0;
        // A note split over a loop's end is drawn as the one note it is: its envelope and its phase run
        // over the whole of it.
        float whole = tone.Into + tone.Length + tone.Rest;
        double phase = tone.From * tone.Into + (tone.To - tone.From) * tone.Into * tone.Into / (2.0 * whole);
        for (int i = 0; i < length && start + i < mix.Length; i++)
        {
            float t = tone.Into + i / (float)SampleRate;
            float progress = t / whole;
            float pitch = tone.From + (tone.To - tone.From) * progress;
            if (tone.Vibrato != 0f) pitch *= MathF.Pow(2f, tone.Vibrato * MathF.Sin(t * MathF.Tau * 6f) / 12f);
            phase += pitch / SampleRate;
            float p = (float)(phase - Math.Floor(phase));
            // The harmonics' weights follow the pitch every fraction of a millisecond, which is far finer than any glide.
            if (harmonics && i % WeightsEvery == 0) count = Oscillator.Weights(tone.Wave, pitch, weights);
            float v = tone.Wave switch
            {
                Waveform.Noise => noise += (random.NextSingle() * 2f - 1f - noise) * tone.Smoothing,
                Waveform.Sine => MathF.Sin(p * MathF.Tau),
                _ => Oscillator.Sum(tone.Wave, p, weights.AsSpan(0, count)),
            };
            mix[start + i] += v * tone.Volume * Envelope(tone, t, progress);
        }
    }

    // Noise that repeats over the tone's length: drawn once, then softened twice round the loop, the
    // first round only to warm the filter up, so the end runs into the start without a seam.
    private static void AddLoopedNoise(float[] mix, Tone tone, Random random)
    {
        int start = (int)(tone.Start * SampleRate);
        int length = Math.Min((int)MathF.Round(tone.Length * SampleRate), mix.Length - start);
        if (length <= 0) return;
        var white = new float[length];
        for (int i = 0; i < length; i++) white[i] = random.NextSingle() * 2f - 1f;
        var soft = new float[length];
        float first = 0f, second = 0f;
        for (int round = 0; round < 3; round++)
            for (int i = 0; i < length; i++)
            {
                first += (white[i] - first) * tone.Smoothing;
                second += (first - second) * tone.Smoothing;
                soft[i] = second;
            }
        float mean = 0f;
        foreach (float v in soft) mean += v;
        mean /= length;
        float peak = 1e-6f;
        foreach (float v in soft) peak = MathF.Max(peak, MathF.Abs(v - mean));
        for (int i = 0; i < length; i++) mix[start + i] += (soft[i] - mean) / peak * tone.Volume;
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
