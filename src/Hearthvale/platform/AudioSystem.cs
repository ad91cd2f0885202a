namespace Hearthvale.Platform;

/// <summary>The game's audio: the backend that makes the sounds, and the global pause of all of them.</summary>
public sealed class AudioSystem
{
    private bool _paused;

    public IAudioBackend Backend { get; set; } = new SilentAudio();

    /// <summary>Pauses or resumes every sound at once (the settings' sound switch uses it).</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value) return;
            _paused = value;
            Backend.SetPaused(value);
        }
    }
}
