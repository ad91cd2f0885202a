namespace Hearthvale.Platform;

/// <summary>The audio of a game without a sound device: every sound is silent.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public void Play(SoundSource source) { }
    public void Stop(SoundSource source) { }
    public void SetPaused(bool paused) { }
}
