using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// A looping clip (music, wing beats, a cart on the road) as a raylib music stream, which wraps around
/// without a gap. It fades in when it plays and out when it stops (<see cref="LoopFade"/>), and is kept
/// for its source's next play. The stream reads its samples from memory as it plays, so the WAV bytes
/// live in unmanaged memory that stays put until the track is unloaded.
/// </summary>
public sealed unsafe class LoopingTrack : IDisposable
{
    private readonly byte* _data;
    private readonly LoopFade _fade = new();
    private bool _disposed;

    public LoopingTrack(string clip, short[] samples)
    {
        Clip = clip;
        var wav = SoundSynth.ToWav(samples);
        _data = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(_data, wav.Length));
        fixed (byte* type = ".wav\0"u8)
        {
            var music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, _data, wav.Length);
            music.Looping = true;
            Music = music;
        }
    }

    public string Clip { get; }
    public Music Music { get; }

    /// <summary>Held by a pause, to resume where it was.</summary>
    public bool Held { get; private set; }

    public bool IsPlaying => Raylib.IsMusicStreamPlaying(Music);

    /// <summary>True while it plays on towards (or at) its full level; false once a stop has begun its fade.</summary>
    public bool Wanted => _fade.Rising;

    /// <summary>
    /// Starts from the top of the loop, fading in; a loop still heard fading out (a cart that halted a
    /// moment ago) rises again from where it is instead, so it is never cut off.
    /// </summary>
    public void Play(float volume)
    {
        if (IsPlaying && !Held && !_fade.Silent)
        {
            _fade.Resume();
            return;
        }
        Held = false;
        _fade.Start();
        Raylib.StopMusicStream(Music);
        Raylib.SetMusicVolume(Music, 0f);
        Raylib.PlayMusicStream(Music);
        Raylib.SetMusicVolume(Music, Level(volume));
    }

    /// <summary>Fades out; the stream stops once it is silent.</summary>
    public void Stop() => _fade.Stop();

    /// <summary>Silent at once, while sound is off and nothing can be heard fading.</summary>
    public void Cut()
    {
        Held = false;
        _fade.Cut();
        Raylib.StopMusicStream(Music);
    }

    public void Hold()
    {
        if (!IsPlaying) return;
        Raylib.PauseMusicStream(Music);
        Held = true;
    }

    public void Release()
    {
        if (!Held) return;
        Held = false;
        Raylib.ResumeMusicStream(Music);
    }

    /// <summary>Feeds the stream, moves its fade on and follows its source's volume; once per drawn frame.</summary>
    public void Update(float volume, float seconds)
    {
        if (!IsPlaying) return;
        _fade.Advance(seconds);
        if (_fade.Silent)
        {
            Raylib.StopMusicStream(Music);
            return;
        }
        Raylib.SetMusicVolume(Music, Level(volume));
        Raylib.UpdateMusicStream(Music);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadMusicStream(Music);
        NativeMemory.Free(_data);
    }

    private float Level(float volume) => Math.Clamp(volume, 0f, 1f) * _fade.Level;
}
