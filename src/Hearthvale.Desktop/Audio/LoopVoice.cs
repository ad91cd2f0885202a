namespace Hearthvale.Desktop.Audio;

/// <summary>
/// One looping sound of the mix (the music, a cart on the road, wing beats): its clip round and round
/// from the point it started at, at its fade's level and its source's volume. A change of volume moves
/// the level a little on every sample over <see cref="RampSeconds"/>, so it is never heard as a step.
/// </summary>
public sealed class LoopVoice
{
    /// <summary>How long a change of volume takes from silence to full.</summary>
    public const float RampSeconds = 0.05f;

    private const float SampleSeconds = 1f / SoundSynth.SampleRate;
    private const float RampStep = SampleSeconds / RampSeconds;

    private readonly short[] _samples;
    private float _target;
    private float _gain;

    public LoopVoice(object source, string clip, short[] samples)
    {
        Source = source;
        Clip = clip;
        _samples = samples;
    }

    public object Source { get; }
    public string Clip { get; }
    public LoopFade Fade { get; } = new();

    /// <summary>The sample it plays next.</summary>
    public int Position { get; private set; }

    public int Length => _samples.Length;

    /// <summary>True while it is heard: rising, playing, or still fading out.</summary>
    public bool Sounding => !Fade.Silent;

    public bool Plays(short[] samples) => ReferenceEquals(samples, _samples);

    /// <summary>
    /// From <paramref name="position"/> of the loop, fading in; or, while it is still heard fading
    /// out (a cart that halted a moment ago), rising again from where it is.
    /// </summary>
    public void Start(float volume, int position)
    {
        Volume(volume);
        if (Sounding)
        {
            Fade.Resume();
            return;
        }
        _gain = _target;
        Position = ((position % _samples.Length) + _samples.Length) % _samples.Length;
        Fade.Start();
    }

    /// <summary>The level it moves to, sample by sample.</summary>
    public void Volume(float volume) => _target = Math.Clamp(volume, 0f, 1f);

    /// <summary>The next sample of the loop as heard.</summary>
    public float Next()
    {
        if (Fade.Silent) return 0f;
        Fade.Advance(SampleSeconds);
        if (_gain != _target)
            _gain = _gain < _target ? MathF.Min(_target, _gain + RampStep) : MathF.Max(_target, _gain - RampStep);
        float v = _samples[Position] / 32768f * _gain * Fade.Level;
        if (++Position == _samples.Length) Position = 0;
        return v;
    }
}
