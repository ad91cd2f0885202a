namespace Hearthvale.Platform;

/// <summary>
/// A sound on an object, by clip name. The window plays the real sound; headless, the source only
/// keeps its state, so a test can see what played. A clip runs for <see cref="Duration"/> seconds.
/// </summary>
/// <remarks>
/// A playing clip runs down by one frame's step in every update pass the source runs in (started,
/// enabled, its object active) while the sound is not paused. Most sources are silent most of the
/// time, so the source takes no call in the frame: it counts the passes it missed and plays them
/// over, all at once whatever their number, when it is read or changed. A change of the global pause first brings every playing source
/// up to that moment (<see cref="AudioSystem"/>).
/// </remarks>
public sealed class SoundSource : CatchUpComponent
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    private bool _isPlaying;
    private float _remaining;
    private bool _loop;
    private float _duration = 0.3f;
    // The update passes the clip is counted to, and whether the source runs in them.

    public string Clip { get; set; } = "";
    public float Volume { get; set; } = 1f;

    public bool Loop
    {
        get => _loop;
        set
        {
            CatchUp();
            _loop = value;
        }
    }

    /// <summary>The clip's length in seconds.</summary>
    public float Duration
    {
        get => _duration;
        set
        {
            CatchUp();
            _duration = value;
        }
    }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _isPlaying;
        }
    }

    /// <summary>How many times the sound was started; for tests.</summary>
    public int PlayCount { get; private set; }

    internal float Remaining
    {
        get
        {
            CatchUp();
            return _remaining;
        }
    }

    /// <summary>In the audio's list of sources that may be playing, at this place (-1: not listed).</summary>
    internal int Listed { get; set; } = -1;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        CatchUp();
        PlayCount++;
        _isPlaying = true;
        _remaining = _duration;
        World.Audio.List(this);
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
        _isPlaying = false;
        World.Audio.Backend.Stop(this);
    }

    /// <summary>Holds the clip where it is; <see cref="Play"/> starts it over.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        _isPlaying = false;
        World.Audio.Backend.Stop(this);
    }

    protected internal override void OnDestroy() => World.Audio.Unlist(this);

    /// <summary>
    /// The pause held all through the missed passes: a change of it counts the playing sources up
    /// first. A clip that ends stops in the very pass the frame-by-frame subtractions run it down in;
    /// a looping one takes its rounds from the count of passes at once.
    /// </summary>
    private protected override void PlayMissed(long passes)
    {
        if (!_isPlaying || World.Audio.Paused) return;
        float dt = Time.DeltaTime;
        long played = RepeatedAddition.AddUntil(ref _remaining, -dt, passes, 0f, RepeatedAddition.Reach.NotAbove, out bool ranDown);
        if (!ranDown) return;
        if (!_loop)
        {
            _isPlaying = false;
            return;
        }
        _remaining += _duration;
        long left = passes - played;
        if (left > 0) _remaining = Rounds(_remaining, dt, _duration, left);
    }

    /// <summary>
    /// A looping clip's time left after <paramref name="passes"/> more passes, from one that has just
    /// started a round: within the last bits of the frame-by-frame arithmetic.
    /// </summary>
    private static float Rounds(float remaining, float dt, float duration, long passes)
    {
        // A round no longer than a frame starts over in every pass.
        if (!(duration > dt)) return (float)(remaining + passes * ((double)duration - dt));
        double into = duration - (double)remaining + passes * (double)dt;
        return (float)(duration - into % duration);
    }

    protected internal override Component CloneForCopy()
    {
        CatchUp();
        var copy = (SoundSource)base.CloneForCopy();
        copy._isPlaying = false;
        copy.PlayCount = 0;
        copy.StopCounting();
        copy.Listed = -1;
        return copy;
    }
}
