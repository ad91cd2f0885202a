using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// The game's sounds on the audio device. A one-shot source plays on a voice of its clip at the
/// source's volume; a looping source gets a music stream of its own that wraps without a gap.
/// Stopping a source stops its sound. The game's global pause and the minimised window each hold
/// every sound where it is, and the sounds go on when neither holds them any more; a one-shot
/// started while held is not heard, a looping one starts when the hold ends.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly SoundBank _bank = new();
    private readonly Dictionary<SoundSource, Voice> _voices = new();
    private readonly Dictionary<SoundSource, LoopingTrack> _tracks = new();
    private readonly List<SoundSource> _finished = new();
    private bool _paused;
    private bool _suspended;

    private bool Held => _paused || _suspended;

    public void Play(SoundSource source)
    {
        if (source.Loop)
        {
            var track = TrackFor(source);
            if (Held) track.Stop();
            else track.Play(source.Volume);
            return;
        }
        if (!Held) StartVoice(source);
    }

    public void Stop(SoundSource source)
    {
        if (_tracks.Remove(source, out var track))
        {
            track.Dispose();
            return;
        }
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

    /// <summary>Once per drawn frame: feeds the loops, starts loops that waited for a hold to end, drops finished ones.</summary>
    public void Update()
    {
        foreach (var (source, track) in _tracks)
        {
            if (!source.IsPlaying || source.GameObject.IsDestroyed)
            {
                _finished.Add(source);
                continue;
            }
            if (Held) continue;
            if (!track.IsPlaying && !track.Held) track.Play(source.Volume);
            track.Update(source.Volume);
        }
        foreach (var source in _finished)
        {
            _tracks[source].Dispose();
            _tracks.Remove(source);
        }
        _finished.Clear();
    }

    public void Dispose()
    {
        foreach (var track in _tracks.Values) track.Dispose();
        _tracks.Clear();
        _bank.Dispose();
    }

    private LoopingTrack TrackFor(SoundSource source)
    {
        if (_tracks.TryGetValue(source, out var track) && track.Clip == source.Clip) return track;
        track?.Dispose();
        track = new LoopingTrack(source.Clip);
        _tracks[source] = track;
        return track;
    }

    private void StartVoice(SoundSource source)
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
        foreach (var track in _tracks.Values)
        {
            if (Held) track.Hold();
            else track.Release();
        }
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
