using System.Collections.Concurrent;

namespace Hearthvale.Desktop.Audio;

/// <summary>
/// Every clip rendered once and shared by all that play it (four carts, one drive sound). The clips
/// can be made beforehand on a worker thread (<see cref="PrepareAll"/>), so the game never waits for
/// the music to be written out; a clip asked for before it is ready is made at once, and only once.
/// </summary>
public sealed class ClipLibrary
{
    private readonly ConcurrentDictionary<string, Lazy<short[]>> _samples = new();

    /// <summary>The clip's samples at <see cref="SoundSynth.SampleRate"/>.</summary>
    public short[] Samples(string clip) => _samples.GetOrAdd(clip, static name => new Lazy<short[]>(() => SoundSynth.Render(SoundSynth.ScoreFor(name)))).Value;

    /// <summary>True once the clip has been made.</summary>
    public bool IsReady(string clip) => _samples.TryGetValue(clip, out var samples) && samples.IsValueCreated;

    /// <summary>The clip's length in seconds.</summary>
    public float Seconds(string clip) => Samples(clip).Length / (float)SoundSynth.SampleRate;

    /// <summary>Makes every named clip on a worker thread, the village's music first.</summary>
    public Task PrepareAll() => Task.Run(() =>
    {
        foreach (var clip in SoundSynth.Named) Samples(clip);
    });
}
