using Hearthvale.Desktop.Audio;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Audio;

/// <summary>
/// An audio backend that writes down the game's play and stop calls with the game time they came at,
/// so a test can see what was played when, and hand the calls to the offline mix.
/// </summary>
public sealed class RecordedAudio : IAudioBackend
{
    private readonly GameWorld _world;
    private readonly double _from;

    /// <param name="world">The game to listen to from now on.</param>
    /// <param name="heardSoFar">
    /// True to count the loops already playing (the music of a game just started) as played at the
    /// first moment, as the device hears them.
    /// </param>
    public RecordedAudio(GameWorld world, bool heardSoFar = false)
    {
        _world = world;
        _from = world.Clock.Time;
        world.Audio.Backend = this;
        if (!heardSoFar) return;
        foreach (var source in world.FindActiveComponents<SoundSource>())
            if (source.Loop && source.IsPlaying) Play(source);
    }

    public List<Call> Calls { get; } = new();

    public void Play(SoundSource source) => Calls.Add(new Call(Now, source, source.Clip, source.Volume, source.Loop, Played: true));
    public void Stop(SoundSource source) => Calls.Add(new Call(Now, source, source.Clip, source.Volume, source.Loop, Played: false));
    public void SetPaused(bool paused) { }

    /// <summary>The calls as the desktop would mix them.</summary>
    public MixModel Mix()
    {
        var mix = new MixModel();
        foreach (var call in Calls)
        {
            if (call.Played) mix.Play(call.At, call.Source, call.Clip, call.Volume, call.Loop);
            else mix.Stop(call.At, call.Source);
        }
        return mix;
    }

    private double Now => _world.Clock.Time - _from;

    public readonly record struct Call(double At, SoundSource Source, string Clip, float Volume, bool Loop, bool Played);
}
