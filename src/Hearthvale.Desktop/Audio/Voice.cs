using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop.Audio;

/// <summary>One playable copy of a clip, and the sound source that last played it.</summary>
public sealed class Voice
{
    public Voice(string clip, Sound sound)
    {
        Clip = clip;
        Sound = sound;
    }

    public string Clip { get; }
    public Sound Sound { get; }
    public SoundSource? Owner { get; set; }

    /// <summary>Paused by the global pause or the minimised window, to resume where it was.</summary>
    public bool Held { get; set; }
}
