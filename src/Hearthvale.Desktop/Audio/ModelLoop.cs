namespace Hearthvale.Desktop;

/// <summary>One looping sound of the offline mix: its clip round and round, at its fade's level.</summary>
internal sealed class ModelLoop
{
    private readonly short[] _samples;
    private int _position;
    private float _volume;

    public ModelLoop(string clip, short[] samples)
    {
        Clip = clip;
        _samples = samples;
    }

    public string Clip { get; }
    public LoopFade Fade { get; } = new();

    /// <summary>From the top, fading in; or, while it is still heard fading out, rising again from where it is.</summary>
    public void Start(float volume)
    {
        _volume = volume;
        if (!Fade.Silent)
        {
            Fade.Resume();
            return;
        }
        _position = 0;
        Fade.Start();
    }

    public float Next(float seconds)
    {
        if (Fade.Silent) return 0f;
        Fade.Advance(seconds);
        float v = _samples[_position] / 32768f * _volume * Fade.Level;
        _position = (_position + 1) % _samples.Length;
        return v;
    }
}
