namespace Hearthvale.Platform;

/// <summary>The game's audio: the backend that makes the sounds, and the global pause of all of them.</summary>
public sealed class AudioSystem
{
    private bool _paused;
    // The sources started since the last change of the pause that may still be playing: those are
    // counted up to the change before it takes effect (a source runs down only while not paused).
    private readonly List<SoundSource> _listed = new();

    public IAudioBackend Backend { get; set; } = new SilentAudio();

    /// <summary>Pauses or resumes every sound at once (the settings' sound switch uses it).</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value) return;
            int kept = 0;
            for (int i = 0; i < _listed.Count; i++)
            {
                var source = _listed[i];
                if (!source.GameObject.IsDestroyed && source.IsPlaying)
                {
                    source.Listed = kept;
                    _listed[kept++] = source;
                }
                else source.Listed = -1;
            }
            _listed.RemoveRange(kept, _listed.Count - kept);
            _paused = value;
            Backend.SetPaused(value);
        }
    }

    internal void List(SoundSource source)
    {
        if (source.Listed >= 0) return;
        source.Listed = _listed.Count;
        _listed.Add(source);
    }

    internal void Unlist(SoundSource source)
    {
        int at = source.Listed;
        if (at < 0) return;
        var last = _listed[^1];
        _listed[at] = last;
        last.Listed = at;
        _listed.RemoveAt(_listed.Count - 1);
        source.Listed = -1;
    }
}
