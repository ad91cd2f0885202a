using System.Diagnostics;
using System.Runtime.InteropServices;
using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop.Audio;

/// <summary>
/// The game's sounds on the audio device. A one-shot source plays on a voice of its clip at the
/// source's volume, with a small spread of pitch and level, and starts of one clip close together are
/// heard as one (<see cref="OneShotMix"/>); the looping sources are mixed here, sample by sample, into
/// one stream of their own (<see cref="LoopMix"/>), so they wrap without a gap, fade in and out, start
/// out of step with others of their clip, and follow their source's volume in ramps, never in steps
/// of a drawn frame. The whole mix passes a <see cref="Limiter"/> on its way to the
/// device, so however many sounds meet, none passes full scale. Stopping a source stops its sound. The
/// game's global pause and the minimised window each hold every sound where it is, and the sounds go
/// on when neither holds them any more; a one-shot started while held is not heard, a looping one
/// starts when the hold ends.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>The seed of the spread of pitch and level, the same each run.</summary>
    public const int VariationSeed = 17;

    // The device mixes at its own rate, which raylib does not tell; the limiter's times only need it roughly.
    private const int DeviceRate = 48_000;
    private const int DeviceChannels = 2;

    private readonly ClipLibrary _clips = new();
    private readonly SoundBank _bank;
    private readonly OneShotMix _oneShots = new(VariationSeed);
    private readonly Dictionary<SoundSource, Voice> _voices = new();
    private readonly Dictionary<string, Voice> _bursts = new();
    // The loops, shared with the device's thread that mixes them: every touch of them holds the lock.
    private readonly LoopMix _loops = new();
    private readonly List<SoundSource> _looping = new();
    // Looping sources that play while their clip is still being made; each starts once its clip is ready.
    private readonly List<SoundSource> _waiting = new();
    private readonly Limiter _limiter = new(DeviceRate, DeviceChannels);
    // Kept here so the collector leaves the device's ways into the limiter and the loops alone while attached.
    private readonly MixProcessor _processor;
    private readonly IntPtr _processorPointer;
    private readonly MixProcessor _loopReader;
    private readonly IntPtr _loopReaderPointer;
    private readonly AudioStream _loopStream;
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private bool _paused;
    private bool _suspended;
    private bool _disposed;

    public RaylibAudio()
    {
        _bank = new SoundBank(_clips);
        _ = _clips.PrepareAll();
        _processor = LimitMix;
        _processorPointer = Marshal.GetFunctionPointerForDelegate(_processor);
        Raylib.AttachAudioMixedProcessor((delegate* unmanaged[Cdecl]<void*, uint, void>)_processorPointer);
        _loopReader = ReadLoops;
        _loopReaderPointer = Marshal.GetFunctionPointerForDelegate(_loopReader);
        _loopStream = Raylib.LoadAudioStream(SoundSynth.SampleRate, 32, 1);
        Raylib.SetAudioStreamCallback(_loopStream, (delegate* unmanaged[Cdecl]<void*, uint, void>)_loopReaderPointer);
        Raylib.PlayAudioStream(_loopStream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void MixProcessor(void* buffer, uint frames);

    private bool Held => _paused || _suspended;

    private double Now => Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;

    public void Play(SoundSource source)
    {
        if (source.Loop)
        {
            if (!_clips.IsReady(source.Clip))
            {
                if (!_waiting.Contains(source)) _waiting.Add(source);
                return;
            }
            PlayLoop(source);
            return;
        }
        if (!Held) StartVoice(source);
    }

    public void Stop(SoundSource source)
    {
        _waiting.Remove(source);
        if (source.Loop || _looping.Contains(source))
        {
            lock (_loops)
            {
                if (Held) _loops.Cut(source);
                else _loops.Stop(source);
            }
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

    /// <summary>
    /// Once per drawn frame: starts loops that waited for their clip, hands each loop its source's
    /// volume to ramp to, and drops the loops of sources that are gone.
    /// </summary>
    public void Update()
    {
        StartWaitingLoops();
        lock (_loops)
        {
            for (int i = _looping.Count - 1; i >= 0; i--)
            {
                var source = _looping[i];
                if (source.GameObject.IsDestroyed)
                {
                    _loops.Remove(source);
                    _looping.RemoveAt(i);
                    continue;
                }
                if (Held) continue;
                bool sounding = _loops.TryGet(source, out var voice) && voice.Sounding;
                if (sounding) voice.Volume(source.Volume);
                else if (source.IsPlaying) _loops.Play(source, source.Clip, _clips.Samples(source.Clip), source.Volume);
            }
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.DetachAudioMixedProcessor((delegate* unmanaged[Cdecl]<void*, uint, void>)_processorPointer);
        Raylib.StopAudioStream(_loopStream);
        Raylib.UnloadAudioStream(_loopStream);
        _bank.Dispose();
    }

    private void StartWaitingLoops()
    {
        for (int i = _waiting.Count - 1; i >= 0; i--)
        {
            var source = _waiting[i];
            if (source.GameObject.IsDestroyed || !source.IsPlaying) _waiting.RemoveAt(i);
            else if (_clips.IsReady(source.Clip))
            {
                _waiting.RemoveAt(i);
                PlayLoop(source);
            }
        }
    }

    // On the device's thread, for every block of the finished mix.
    private void LimitMix(void* buffer, uint frames)
        => _limiter.Process(new Span<float>(buffer, checked((int)frames * DeviceChannels)));

    // A loop asked for while sound is held is silent; it starts once the hold ends, if it still plays then.
    private void PlayLoop(SoundSource source)
    {
        if (!_looping.Contains(source)) _looping.Add(source);
        var samples = _clips.Samples(source.Clip);
        lock (_loops)
        {
            if (Held) _loops.Cut(source);
            else _loops.Play(source, source.Clip, samples, source.Volume);
        }
    }

    // On the device's thread, for every block of the loops' stream: mono samples as 32-bit floats.
    private void ReadLoops(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, checked((int)frames));
        output.Clear();
        lock (_loops) _loops.MixInto(output);
    }

    private void StartVoice(SoundSource source)
    {
        var start = _oneShots.Start(source.Clip, _clips.Seconds(source.Clip), source.Volume, Now);
        if (!start.NewVoice)
        {
            // Heard as one with the burst's first start, a little louder for the company.
            if (_bursts.TryGetValue(source.Clip, out var burst)) Raylib.SetSoundVolume(burst.Sound, start.Volume);
            return;
        }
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
        Raylib.SetSoundVolume(voice.Sound, start.Volume);
        Raylib.SetSoundPitch(voice.Sound, start.Pitch);
        Raylib.PlaySound(voice.Sound);
        _bursts[source.Clip] = voice;
    }

    private void Apply(bool wasHeld)
    {
        if (wasHeld == Held) return;
        if (Held) Raylib.PauseAudioStream(_loopStream);
        else Raylib.ResumeAudioStream(_loopStream);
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
