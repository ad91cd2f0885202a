using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// The game's sounds on the audio device. A source plays on a voice of its clip at the source's
/// volume; stopping the source stops its voice. The game's global pause and the minimised window
/// each hold every sound where it is, and the sounds go on when neither holds them any more. A
/// sound started while held is not heard, except a looping one, which starts when the hold ends.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly SoundBank _bank = new();
    private readonly Dictionary<SoundSource, Voice> _voices = new();
    private readonly List<SoundSource> _loops = new();
    private bool _paused;
    private bool _suspended;

    private bool Held => _paused || _suspended;

    public void Play(SoundSource source)
    {
        if (source.Loop && !_loops.Contains(source)) _loops.Add(source);
        if (Held) return;
        Start(source);
    }

    public void Stop(SoundSource source)
    {
        _loops.Remove(source);
        if (!_voices.Remove(source, out var voice) || voice.Owner != source) return;
        Raylib.StopSound(voice.Sound);
        voice.Held = false;
        voice.Owner = null;
    }

    /// <summary>The game's pause of all sound (its sound switch).</summary>
    public void SetPaused(bool paused)
    {
        bool wasHeld = Held;
        _paused = paused;
        Apply(wasHeld);
    }

    /// <summary>The window's hold while it is minimised.</summary>
    public void Suspend(bool suspended)
    {
        bool wasHeld = Held;
        _suspended = suspended;
        Apply(wasHeld);
    }

    /// <summary>Once per drawn frame: restarts looping sounds that ran out and forgets finished ones.</summary>
    public void Update()
    {
        if (Held) return;
        for (int i = _loops.Count - 1; i >= 0; i--)
        {
            var source = _loops[i];
            if (!source.IsPlaying || source.GameObject.IsDestroyed)
            {
                _loops.RemoveAt(i);
                continue;
            }
            if (!_voices.TryGetValue(source, out var voice) || voice.Owner != source || !Raylib.IsSoundPlaying(voice.Sound))
                Start(source);
        }
    }

    public void Dispose() => _bank.Dispose();

    private void Start(SoundSource source)
    {
        if (_voices.TryGetValue(source, out var voice) && voice.Owner == source && voice.Clip == source.Clip)
        {
            Raylib.StopSound(voice.Sound);
        }
        else
        {
            if (voice is not null && voice.Owner == source) voice.Owner = null;
            voice = _bank.NextVoice(source.Clip);
            if (voice.Owner is { } previous) _voices.Remove(previous);
            voice.Owner = source;
            _voices[source] = voice;
        }
        voice.Held = false;
        Raylib.SetSoundVolume(voice.Sound, Math.Clamp(source.Volume, 0f, 1f));
        Raylib.PlaySound(voice.Sound);
    }

    private void Apply(bool wasHeld)
    {
        if (wasHeld == Held) return;
        foreach (var voice in _bank.Voices)
        {
            if (Held && Raylib.IsSoundPlaying(voice.Sound))
            {
                Raylib.PauseSound(voice.Sound);
                voice.Held = true;
            }
            else if (!Held && voice.Held)
            {
                Raylib.ResumeSound(voice.Sound);
                voice.Held = false;
            }
        }
    }
}
