namespace Hearthvale.Platform;

/// <summary>
/// A sound on an object, by clip name. The window plays the real sound; headless, the source only
/// keeps its state, so a test can see what played. A clip runs for <see cref="Duration"/> seconds.
/// </summary>
public sealed class SoundSource : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.Update;

    public string Clip { get; set; } = "";
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }

    /// <summary>The clip's length in seconds.</summary>
    public float Duration { get; set; } = 0.3f;

    public bool IsPlaying { get; private set; }

    /// <summary>How many times the sound was started; for tests.</summary>
    public int PlayCount { get; private set; }

    internal float Remaining { get; set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        PlayCount++;
        IsPlaying = true;
        Remaining = Duration;
        World.Audio.Backend.Play(this);
    }

    /// <summary>Plays the clip unless it is already playing.</summary>
    public void PlayIfNotPlaying()
    {
        if (!IsPlaying) Play();
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        World.Audio.Backend.Stop(this);
    }

    /// <summary>Holds the clip where it is; <see cref="Play"/> starts it over.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        World.Audio.Backend.Stop(this);
    }

    protected internal override void Update()
    {
        if (!IsPlaying || World.Audio.Paused) return;
        Remaining -= Time.DeltaTime;
        if (Remaining > 0) return;
        if (Loop) Remaining += Duration;
        else IsPlaying = false;
    }

    protected internal override Component CloneForCopy()
    {
        var copy = (SoundSource)base.CloneForCopy();
        copy.IsPlaying = false;
        copy.PlayCount = 0;
        return copy;
    }
}
