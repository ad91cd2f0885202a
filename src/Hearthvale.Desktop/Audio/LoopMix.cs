namespace Hearthvale.Desktop.Audio;

/// <summary>
/// The looping sounds of the mix, shared by the audio device and the offline mix: one
/// <see cref="LoopVoice"/> a source, kept for its next play. A loop that starts while others of its
/// clip are heard starts at its own point of the clip, spread from theirs by the golden ratio of the
/// loop, so four carts that set off in the same frame never roll in step.
/// </summary>
public sealed class LoopMix
{
    private const double Spread = 0.6180339887498949;

    private readonly Dictionary<object, LoopVoice> _bySource = new();

    /// <summary>Every loop voice, sounding or not.</summary>
    public List<LoopVoice> Voices { get; } = new();

    public bool TryGet(object source, out LoopVoice voice) => _bySource.TryGetValue(source, out voice!);

    /// <summary>Plays <paramref name="source"/>'s loop of <paramref name="clip"/> at <paramref name="volume"/>.</summary>
    public void Play(object source, string clip, short[] samples, float volume)
    {
        if (!_bySource.TryGetValue(source, out var voice) || !voice.Plays(samples))
        {
            if (voice is not null) Voices.Remove(voice);
            voice = new LoopVoice(source, clip, samples);
            _bySource[source] = voice;
            Voices.Add(voice);
        }
        voice.Start(volume, voice.Sounding ? voice.Position : StartPoint(voice));
    }

    /// <summary>Fades the source's loop out.</summary>
    public void Stop(object source)
    {
        if (_bySource.TryGetValue(source, out var voice)) voice.Fade.Stop();
    }

    /// <summary>Silences the source's loop at once (sound is off and nothing can be heard fading).</summary>
    public void Cut(object source)
    {
        if (_bySource.TryGetValue(source, out var voice)) voice.Fade.Cut();
    }

    /// <summary>The source is gone: so is its loop.</summary>
    public void Remove(object source)
    {
        if (_bySource.Remove(source, out var voice)) Voices.Remove(voice);
    }

    /// <summary>Adds every loop, sample by sample, to <paramref name="output"/>.</summary>
    public void MixInto(Span<float> output)
    {
        for (int i = 0; i < output.Length; i++)
        {
            float sum = 0f;
            foreach (var voice in Voices) sum += voice.Next();
            output[i] += sum;
        }
    }

    // The top of the loop when no other of its clip is heard; else the first one heard's place, moved
    // on by the golden ratio of the loop for every other one heard.
    private int StartPoint(LoopVoice starting)
    {
        int others = 0, from = 0;
        foreach (var voice in Voices)
        {
            if (voice == starting || !voice.Sounding || voice.Clip != starting.Clip) continue;
            if (others == 0) from = voice.Position;
            others++;
        }
        if (others == 0) return 0;
        double turn = others * Spread % 1.0;
        return (int)((from + turn * starting.Length) % starting.Length);
    }
}
