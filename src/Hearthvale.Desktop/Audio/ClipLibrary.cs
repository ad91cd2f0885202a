namespace Hearthvale.Desktop;

/// <summary>Every clip rendered once, on first use, and shared by all that play it (four carts, one drive sound).</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, short[]> _samples = new();

    /// <summary>The clip's samples at <see cref="SoundSynth.SampleRate"/>.</summary>
    public short[] Samples(string clip)
    {
        if (_samples.TryGetValue(clip, out var samples)) return samples;
        samples = SoundSynth.Render(SoundSynth.ScoreFor(clip));
        _samples[clip] = samples;
        return samples;
    }

    /// <summary>The clip's length in seconds.</summary>
    public float Seconds(string clip) => Samples(clip).Length / (float)SoundSynth.SampleRate;
}
