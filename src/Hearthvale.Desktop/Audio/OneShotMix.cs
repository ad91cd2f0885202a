namespace Hearthvale.Desktop.Audio;

/// <summary>
/// What becomes of each start of a one-shot clip, shared by the audio device and the offline mix: a
/// start close after another of the same clip only makes that one a little louder
/// (<see cref="StartMerger"/>); any other gets a voice of its own, with a small spread of pitch and level.
/// </summary>
public sealed class OneShotMix
{
    private readonly StartMerger _merger = new();
    private readonly Variation _variation;
    private readonly Dictionary<string, float> _burstVolume = new();

    public OneShotMix(int seed) => _variation = new Variation(seed);

    /// <summary>
    /// A start of <paramref name="clip"/> (<paramref name="clipSeconds"/> long) at <paramref name="volume"/>
    /// and <paramref name="now"/> seconds. A new voice plays at the returned volume and pitch; a start
    /// that joins a burst sets the burst's voice to the returned volume.
    /// </summary>
    public OneShotStart Start(string clip, float clipSeconds, float volume, double now)
    {
        int starts = _merger.Start(clip, now);
        if (starts > 1)
            return new OneShotStart(false, Math.Clamp(_burstVolume[clip] * StartMerger.Gain(starts), 0f, 1f), 1f);
        var (pitch, level) = _variation.Next(clipSeconds);
        float played = volume * level;
        _burstVolume[clip] = played;
        return new OneShotStart(true, Math.Clamp(played, 0f, 1f), pitch);
    }
}
