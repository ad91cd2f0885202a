namespace Hearthvale.Desktop.Audio;

/// <summary>
/// The last step of the mix: whatever the sounds add up to, nothing leaves it past <see cref="Ceiling"/>.
/// It looks a little ahead (the mix is held back by <see cref="LookAheadSeconds"/>), so it turns the
/// level down smoothly before a peak arrives instead of clipping it, and lets it back up slowly after.
/// It watches the wave between the samples too (a converter draws a smooth line through them that can
/// rise past the highest sample), so the sound a speaker plays stays under the ceiling as well.
/// A lone sound never reaches it; it only acts when many sound at once.
/// </summary>
public sealed class Limiter
{
    /// <summary>The highest the mix may rise, on its samples or between them: a little under -1 dB of full scale.</summary>
    public const float Ceiling = 0.88f;

    public const float LookAheadSeconds = 0.002f;
    public const float ReleaseSeconds = 0.08f;

    // The wave between samples is read at quarter steps through a short windowed sinc, from the
    // samples around each step: the newest ones are Reach samples ahead of the step.
    private const int Between = 4, Taps = 16, Reach = Taps / 2;

    private readonly int _channels;
    private readonly int _ahead;
    private readonly int _length;
    private readonly float[] _history;
    private readonly float[] _taps;
    private int _newest;
    private int _out;
    private readonly int _window;
    private readonly float[] _delay;
    private readonly float[] _held;
    private readonly float[] _needs;
    private readonly long[] _needsAt;
    private readonly float _release;
    private int _first, _count;
    private int _slot;
    private long _frame;
    private double _heldSum;
    private float _gain = 1f;

    public Limiter(int sampleRate, int channels)
    {
        _channels = Math.Max(1, channels);
        _ahead = Math.Max(2, (int)(LookAheadSeconds * sampleRate));
        // The steps between samples are seen Reach frames late, so the mix waits that much longer.
        _length = _ahead + Reach;
        _delay = new float[_length * _channels];
        _history = new float[Taps * _channels];
        _taps = new float[(Between - 1) * Taps];
        for (int p = 1; p < Between; p++)
            for (int k = 0; k < Taps; k++)
            {
                double x = Reach - 1 + p / (double)Between - k;
                double sinc = Math.Sin(Math.PI * x) / (Math.PI * x);
                _taps[(p - 1) * Taps + k] = (float)(sinc * (0.5 + 0.5 * Math.Cos(Math.PI * x / (Reach + 0.5))));
            }
        _held = new float[_ahead];
        Array.Fill(_held, 1f);
        _heldSum = _ahead;
        // A frame's need is held for one more frame than the look-ahead, so the averaged gain is down
        // to it on every one of the frames the average spans when that frame comes out.
        _window = _ahead + 1;
        _needs = new float[_window];
        _needsAt = new long[_window];
        _release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
    }

    /// <summary>How many frames the mix is held back by.</summary>
    public int DelayFrames => _length;

    /// <summary>The lowest gain it has used so far (1 = it never had to act).</summary>
    public float DeepestGain { get; private set; } = 1f;

    /// <summary>Limits interleaved frames in place; no allocation, so it can run on the audio thread.</summary>
    public void Process(Span<float> samples)
    {
        int frames = samples.Length / _channels;
        for (int f = 0; f < frames; f++)
        {
            int at = f * _channels;
            float peak = 0f;
            _newest = (_newest + 1) % Taps;
            for (int c = 0; c < _channels; c++)
            {
                _history[c * Taps + _newest] = samples[at + c];
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(samples[at + c]), BetweenPeak(c)));
            }
            float need = peak > Ceiling ? Ceiling / peak : 1f;

            // The lowest gain any frame still ahead needs, held for the look-ahead, then averaged over
            // it: the gain has fallen all the way by the time that frame comes out.
            float lowest = LowestAhead(need);
            _heldSum += lowest - _held[_slot];
            _held[_slot] = lowest;
            float smooth = (float)(_heldSum / _ahead);
            _gain = smooth < _gain ? smooth : _gain + (smooth - _gain) * _release;
            DeepestGain = MathF.Min(DeepestGain, _gain);

            // Out goes the frame from a look-ahead ago; this one waits in its place.
            int d = _out * _channels;
            for (int c = 0; c < _channels; c++)
            {
                float late = _delay[d + c];
                _delay[d + c] = samples[at + c];
                samples[at + c] = Math.Clamp(late * _gain, -Ceiling, Ceiling);
            }
            _slot = (_slot + 1) % _ahead;
            _out = (_out + 1) % _length;
            _frame++;
        }
    }

    // The highest the wave rises between the two samples Reach frames back, in this channel.
    private float BetweenPeak(int channel)
    {
        float highest = 0f;
        int from = channel * Taps;
        for (int p = 0; p < Between - 1; p++)
        {
            float sum = 0f;
            for (int k = 0; k < Taps; k++)
                sum += _taps[p * Taps + k] * _history[from + (_newest + 1 + k) % Taps];
            highest = MathF.Max(highest, MathF.Abs(sum));
        }
        return highest;
    }

    // The smallest need among the last look-ahead and one of frames, kept as a rising queue so each frame costs little.
    private float LowestAhead(float need)
    {
        while (_count > 0 && _needs[(_first + _count - 1) % _window] >= need) _count--;
        if (_count == _window) { _first = (_first + 1) % _window; _count--; }
        int back = (_first + _count) % _window;
        _needs[back] = need;
        _needsAt[back] = _frame;
        _count++;
        while (_needsAt[_first] <= _frame - _window) { _first = (_first + 1) % _window; _count--; }
        return _needs[_first];
    }
}
