using Raylib_cs;

namespace Hearthvale.Desktop.Audio;

/// <summary>
/// The synthesised one-shot clips on the audio device: each clip is loaded on first use and gets a few
/// voices that share its samples, so the same sound can overlap itself (two coins in quick succession).
/// </summary>
public sealed class SoundBank : IDisposable
{
    /// <summary>How many copies of one clip can sound at once.</summary>
    public const int VoicesPerClip = 4;

    private readonly ClipLibrary _library;
    private readonly Dictionary<string, Clip> _clips = new();

    public SoundBank(ClipLibrary library) => _library = library;

    /// <summary>Every voice made so far.</summary>
    public IEnumerable<Voice> Voices
    {
        get
        {
            foreach (var clip in _clips.Values)
                foreach (var v in clip.Voices) yield return v;
        }
    }

    /// <summary>The voice to play a clip on next: a free one, else the oldest.</summary>
    public Voice NextVoice(string clipName)
    {
        var clip = Get(clipName);
        for (int i = 0; i < clip.Voices.Length; i++)
        {
            var v = clip.Voices[(clip.Next + i) % clip.Voices.Length];
            if (!Raylib.IsSoundPlaying(v.Sound) && !v.Held)
            {
                clip.Next = (clip.Next + i + 1) % clip.Voices.Length;
                return v;
            }
        }
        var oldest = clip.Voices[clip.Next];
        clip.Next = (clip.Next + 1) % clip.Voices.Length;
        return oldest;
    }

    public void Dispose()
    {
        foreach (var clip in _clips.Values)
        {
            for (int i = 1; i < clip.Voices.Length; i++) Raylib.UnloadSoundAlias(clip.Voices[i].Sound);
            Raylib.UnloadSound(clip.Voices[0].Sound);
        }
        _clips.Clear();
    }

    private Clip Get(string name)
    {
        if (_clips.TryGetValue(name, out var clip)) return clip;
        var main = Load(_library.Samples(name));
        var voices = new Voice[VoicesPerClip];
        voices[0] = new Voice(name, main);
        for (int i = 1; i < voices.Length; i++) voices[i] = new Voice(name, Raylib.LoadSoundAlias(main));
        clip = new Clip(voices);
        _clips[name] = clip;
        return clip;
    }

    private static unsafe Sound Load(short[] samples)
    {
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = SoundSynth.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private sealed class Clip
    {
        public Clip(Voice[] voices) => Voices = voices;

        public Voice[] Voices { get; }
        public int Next { get; set; }
    }
}
