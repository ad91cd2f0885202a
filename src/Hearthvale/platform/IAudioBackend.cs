namespace Hearthvale.Platform;

/// <summary>What plays sounds for real: the window's audio device, or nothing.</summary>
public interface IAudioBackend
{
    void Play(SoundSource source);
    void Stop(SoundSource source);
    void SetPaused(bool paused);
}
