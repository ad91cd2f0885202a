using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// A looping clip (music, wing beats) as a raylib music stream, which wraps around without a gap.
/// The stream reads its samples from memory as it plays, so the WAV bytes live in unmanaged memory
/// that stays put until the track is unloaded.
/// </summary>
public sealed unsafe class LoopingTrack : IDisposable
{
    private readonly byte* _data;
    private bool _disposed;

    public LoopingTrack(string clip)
    {
        Clip = clip;
        var wav = SoundSynth.ToWav(SoundSynth.Render(SoundSynth.ScoreFor(clip)));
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

    public void Play(float volume)
    {
        Held = false;
        Raylib.SetMusicVolume(Music, Math.Clamp(volume, 0f, 1f));
        Raylib.StopMusicStream(Music);
        Raylib.PlayMusicStream(Music);
    }

    public void Stop()
    {
        Held = false;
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

    /// <summary>Feeds the stream and follows its source's volume; once per drawn frame while it plays.</summary>
    public void Update(float volume)
    {
        if (!IsPlaying) return;
        Raylib.SetMusicVolume(Music, Math.Clamp(volume, 0f, 1f));
        Raylib.UpdateMusicStream(Music);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadMusicStream(Music);
        NativeMemory.Free(_data);
    }
}
