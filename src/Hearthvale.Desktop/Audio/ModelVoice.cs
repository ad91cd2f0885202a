namespace Hearthvale.Desktop.Audio;

/// <summary>One voice of the offline mix: a clip read at its pitch (as a rate) and volume until it ends.</summary>
internal sealed class ModelVoice
{
    private double _position = double.MaxValue;
    private float _rate = 1f;

    public ModelVoice(short[] samples) => Samples = samples;

    public short[] Samples { get; }
    public object? Owner { get; set; }
    public float Volume { get; set; }
    public double StartedAt { get; private set; } = double.MinValue;
    public bool Playing => _position < Samples.Length - 1;

    public void Start(float volume, float pitch, double at)
    {
        Volume = volume;
        _rate = pitch;
        _position = 0;
        StartedAt = at;
    }

    public void Cut() => _position = double.MaxValue;

    public float Next()
    {
        if (!Playing) return 0f;
        int i = (int)_position;
        float t = (float)(_position - i);
        float v = (Samples[i] + (Samples[i + 1] - Samples[i]) * t) / 32768f;
        _position += _rate;
        return v * Volume;
    }
}
