namespace Hearthvale.Desktop.Audio;

/// <summary>
/// The game's mix worked out offline, the way the audio device plays it: the same clips, the same
/// handling of one-shot starts (<see cref="OneShotMix"/>), <see cref="SoundBank.VoicesPerClip"/> voices a
/// clip that take the oldest when all are busy, loops that fade in and out and start out of step (<see cref="LoopMix"/>), the device's centre-pan
/// gain, and the <see cref="Limiter"/> last. Play and stop calls are given with the time they came at,
/// in order; <see cref="Render"/> then mixes them, one mono channel (left and right are alike).
/// </summary>
public sealed class MixModel
{
    /// <summary>The device's gain for a sound panned to the centre, on each of its two channels.</summary>
    public const float CentrePan = 0.6875f;

    private readonly ClipLibrary _clips = new();
    private readonly List<Call> _calls = new();

    public MixModel(int seed = RaylibAudio.VariationSeed) => Seed = seed;

    public int Seed { get; }

    /// <summary>The highest sample of the sum before the limiter, of the last render.</summary>
    public float PeakBeforeLimiter { get; private set; }

    /// <summary>The limiter's deepest cut in the last render, in dB (0: it never acted).</summary>
    public float DeepestCutDb { get; private set; }

    public void Play(double at, object source, string clip, float volume, bool loop)
        => _calls.Add(new Call(at, source, clip, volume, loop, true));

    public void Stop(double at, object source) => _calls.Add(new Call(at, source, "", 0f, false, false));

    /// <summary>
    /// Mixes the calls from time 0 on, for <paramref name="seconds"/>; with <paramref name="heard"/>, only
    /// the sources it picks sound (the carts alone, the music alone), though all play as they would.
    /// </summary>
    public float[] Render(double seconds, Predicate<object>? heard = null)
    {
        int rate = SoundSynth.SampleRate;
        var output = new float[(int)Math.Ceiling(seconds * rate)];
        var oneShots = new OneShotMix(Seed);
        var voices = new Dictionary<string, ModelVoice[]>();
        var owned = new Dictionary<object, ModelVoice>();
        var bursts = new Dictionary<string, ModelVoice>();
        var loops = new LoopMix();
        var limiter = new Limiter(rate, 1);
        int next = 0;
        float peak = 0f;
        for (int i = 0; i < output.Length; i++)
        {
            double now = i / (double)rate;
            for (; next < _calls.Count && _calls[next].At <= now; next++)
                Apply(_calls[next], oneShots, voices, owned, bursts, loops);
            float sum = 0f;
            foreach (var set in voices.Values)
                foreach (var v in set)
                {
                    float value = v.Next();
                    if (heard is null || (v.Owner is { } owner && heard(owner))) sum += value;
                }
            foreach (var loop in loops.Voices)
            {
                float value = loop.Next();
                if (heard is null || heard(loop.Source)) sum += value;
            }
            sum *= CentrePan;
            peak = MathF.Max(peak, MathF.Abs(sum));
            output[i] = sum;
        }
        limiter.Process(output);
        PeakBeforeLimiter = peak;
        DeepestCutDb = -20f * MathF.Log10(limiter.DeepestGain);
        return output;
    }

    private void Apply(Call call, OneShotMix oneShots, Dictionary<string, ModelVoice[]> voices, Dictionary<object, ModelVoice> owned,
        Dictionary<string, ModelVoice> bursts, LoopMix loops)
    {
        if (!call.Play)
        {
            if (loops.TryGet(call.Source, out var fading)) fading.Fade.Stop();
            else if (owned.Remove(call.Source, out var voice) && voice.Owner == call.Source) voice.Cut();
            return;
        }
        var samples = _clips.Samples(call.Clip);
        if (call.Loop)
        {
            loops.Play(call.Source, call.Clip, samples, call.Volume);
            return;
        }
        var start = oneShots.Start(call.Clip, _clips.Seconds(call.Clip), call.Volume, call.At);
        if (!start.NewVoice)
        {
            bursts[call.Clip].Volume = start.Volume;
            return;
        }
        if (!voices.TryGetValue(call.Clip, out var set))
        {
            set = new ModelVoice[SoundBank.VoicesPerClip];
            for (int v = 0; v < set.Length; v++) set[v] = new ModelVoice(samples);
            voices[call.Clip] = set;
        }
        var chosen = owned.TryGetValue(call.Source, out var own) && own.Owner == call.Source && ReferenceEquals(own.Samples, samples)
            ? own
            : NextVoice(set);
        if (chosen.Owner is { } previous && previous != call.Source) owned.Remove(previous);
        chosen.Owner = call.Source;
        owned[call.Source] = chosen;
        chosen.Start(start.Volume, start.Pitch, call.At);
        bursts[call.Clip] = chosen;
    }

    // As the sound bank picks: a free voice, else the one that started longest ago.
    private static ModelVoice NextVoice(ModelVoice[] set)
    {
        ModelVoice? oldest = null;
        foreach (var v in set)
        {
            if (!v.Playing) return v;
            if (oldest is null || v.StartedAt < oldest.StartedAt) oldest = v;
        }
        return oldest!;
    }

    private readonly record struct Call(double At, object Source, string Clip, float Volume, bool Loop, bool Play);
}
