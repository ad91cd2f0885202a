using System.Runtime.InteropServices;

namespace Hearthvale.Platform;

/// <summary>
/// Plays named states and holds named parameters. The game sets parameters and plays states; what a
/// state looks like is the renderer's business (<see cref="AnimationEffect"/>). Disabling and enabling
/// the animator again, or <see cref="Rebind"/>, puts it back to its starting state and parameters.
/// <see cref="Changes"/> counts everything but the passing of time that changes what it shows.
/// </summary>
/// <remarks>
/// A state moves on by one frame's step in every update pass the animator runs in (started, enabled,
/// its object active), but most of the village's figures are read by nobody between two frames it
/// draws, and headless by nobody at all. So it takes no call in the frame: it counts the passes it
/// missed and plays them over when its state is read or when something changes it (a play, a new
/// speed, a stop or start of its running), all at once whatever their number: a figure nobody looked
/// at for hours costs what one looked at a frame ago does.
/// </remarks>
public sealed class Animator : CatchUpComponent
{
    protected internal override FrameCalls FrameCalls => FrameCalls.None;

    // The update passes the states are counted to, and whether the animator runs in them.

    private Dictionary<string, int> _values = new();
    private AnimatorState?[] _current = Array.Empty<AnimatorState?>();
    // Seconds into each layer's state, in double and, for a looping state, into its current round:
    // a looping state may play for the whole session, and a single-precision count of hours could
    // no longer take a frame's step evenly.
    private double[] _time = Array.Empty<double>();
    private AnimatorController _controller = new("empty");

    /// <summary>
    /// Grows whenever the animator may show something else other than by time passing: a state
    /// played, begun or ended, a parameter given a new value, a rebind, being enabled or disabled,
    /// being reused from a template. While it stands, a state that <see cref="CurrentState(int, out float, out bool)"/>
    /// says runs on is still the one playing, and every parameter holds its value, so what a reader
    /// worked out from them holds too.
    /// </summary>
    public int Changes { get; private set; }

    public AnimatorController Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Rebind();
        }
    }

    /// <summary>Playback speed; 1 is normal.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            CatchUp();
            _speed = value;
        }
    }

    private float _speed = 1f;

    /// <summary>The state playing on a layer (null when the layer has none).</summary>
    public AnimatorState? CurrentState(int layer = 0)
    {
        CatchUp();
        return layer < _current.Length ? _current[layer] : null;
    }

    /// <summary>
    /// Seconds since the layer's state began, scaled by <see cref="Speed"/>; for a looping state, since
    /// its current round began (always below its duration).
    /// </summary>
    public float StateTime(int layer = 0)
    {
        CatchUp();
        return layer < _time.Length ? (float)_time[layer] : 0f;
    }

    // A parameter its controller does not know is a fault in the code that names it, not a value to
    // keep: it throws, so the first test that takes that path finds it.
    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);
    public bool GetBool(string name) => _values.TryGetValue(Known(name), out var v) && v != 0;
    public void SetInteger(string name, int value) => Set(name, value);
    public int GetInteger(string name) => _values.TryGetValue(Known(name), out var v) ? v : 0;
    public void SetTrigger(string name) => Set(name, 1);
    public void ResetTrigger(string name) => Set(name, 0);
    public bool IsTriggerSet(string name) => GetBool(name);

    // Counted as a change only when the value is new: the game sets some parameters every frame.
    private void Set(string name, int value)
    {
        ref int held = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, Known(name), out bool there);
        if (there && held == value) return;
        held = value;
        Changes++;
    }

    /// <summary>Whether the controller has a parameter of this name, for a caller that looks at any animator.</summary>
    public bool Knows(string name) => _controller.Parameters.ContainsKey(name);

    /// <summary>An integer parameter's value, or 0 when the controller has none of this name: <see cref="GetInteger"/> for a caller that looks at any animator.</summary>
    public int IntegerOrZero(string name) => Knows(name) && _values.TryGetValue(name, out var v) ? v : 0;

    /// <summary>The state playing on a layer and the seconds into it, as <see cref="CurrentState"/> and <see cref="StateTime"/> give them, caught up once.</summary>
    public AnimatorState? CurrentState(int layer, out float time)
    {
        CatchUp();
        time = layer < _time.Length ? (float)_time[layer] : 0f;
        return layer < _current.Length ? _current[layer] : null;
    }

    /// <summary>
    /// As <see cref="CurrentState(int, out float)"/>, and whether the state runs on until something
    /// changes the animator (<see cref="Changes"/>): it loops, or it is its layer's start and has
    /// nowhere to return to. A layer with no state runs on as it is.
    /// </summary>
    public AnimatorState? CurrentState(int layer, out float time, out bool runsOn)
    {
        var state = CurrentState(layer, out time);
        runsOn = state is null || state.Loop || !Returns(_controller.Layers[layer], state);
        return state;
    }

    // A one-shot state that is not its layer's start goes back to the start when it ends.
    private static bool Returns(IReadOnlyList<AnimatorState> layer, AnimatorState state) =>
        !state.Loop && layer.Count > 0 && !ReferenceEquals(layer[0], state);

    private string Known(string name) => Knows(name)
        ? name
        : throw new ArgumentException($"The animator controller \"{_controller.Name}\" has no parameter \"{name}\".", nameof(name));

    /// <summary>
    /// Plays a state from its beginning: on <paramref name="layer"/> when given, else on the first
    /// layer that has it. A state that no layer has changes nothing.
    /// </summary>
    public void Play(string state, int layer = -1)
    {
        CatchUp();
        var layers = _controller.Layers;
        for (int l = 0; l < layers.Count; l++)
        {
            if (layer >= 0 && l != layer) continue;
            // Indexed: a foreach over the read-only list would box its enumerator on every play.
            var states = layers[l];
            for (int i = 0; i < states.Count; i++)
            {
                var s = states[i];
                if (s.Name != state) continue;
                _current[l] = s;
                _time[l] = 0;
                Changes++;
                return;
            }
        }
    }

    /// <summary>
    /// The animator that poses the graphics of an object: the object's own when it has an enabled
    /// one, else its parent's (a figure's tool or bar moves with the figure). Null when neither has one.
    /// </summary>
    public static Animator? Posing(GameObject obj)
    {
        var animator = obj.GetComponent<Animator>();
        if (animator is null || !animator.Enabled) animator = obj.Parent?.GetComponent<Animator>();
        return animator is { Enabled: true } ? animator : null;
    }

    /// <summary>Whether the first layer's state draws nothing (an effect that is not playing).</summary>
    public bool HidesGraphics => CurrentState(0)?.Effect == AnimationEffect.Hidden;

    /// <summary>Back to the starting states and the parameters' defaults.</summary>
    public void Rebind()
    {
        // What was missed is of no matter: every layer starts over from here.
        SkipMissed();
        Changes++;
        _values.Clear();
        var parameters = _controller.EnumerateParameters();
        while (parameters.MoveNext()) _values[parameters.Current.Key] = parameters.Current.Value.Default;
        var layers = _controller.Layers;
        if (_current.Length != layers.Count)
        {
            _current = new AnimatorState?[layers.Count];
            _time = new double[layers.Count];
        }
        for (int l = 0; l < layers.Count; l++)
        {
            _current[l] = layers[l].Count > 0 ? layers[l][0] : null;
            _time[l] = 0;
        }
    }

    protected internal override void Awake()
    {
        if (_current.Length != _controller.Layers.Count) Rebind();
    }

    protected override void OnEnabledChanged(bool enabled)
    {
        base.OnEnabledChanged(enabled);
        // Whether it poses its object's graphics, or leaves them to the parent's, changed too.
        Changes++;
        if (enabled) Rebind();
    }

    private protected override void PlayMissed(long passes)
    {
        double dt = Time.DeltaTime * (double)_speed;
        for (int l = 0; l < _current.Length; l++) PlayOver(l, dt, passes);
    }

    /// <summary>
    /// One layer through <paramref name="passes"/> frames of <paramref name="dt"/> seconds each, as
    /// stepped frame by frame, at a cost that does not grow with the passes: a one-shot state ends in
    /// the very pass the frame-by-frame additions reach its length in, and the one after it goes on
    /// from there.
    /// </summary>
    private void PlayOver(int l, double dt, long passes)
    {
        var layer = _controller.Layers[l];
        while (passes > 0)
        {
            var s = _current[l];
            if (s is null) return;
            if (s.Loop && s.Duration > 0f)
            {
                _time[l] = Looped(_time[l], dt, passes, s.Duration);
                return;
            }
            // A one-shot state that is its layer's start has nowhere to return to: it runs on.
            if (!Returns(layer, s))
            {
                _time[l] = RepeatedAddition.Add(_time[l], dt, passes);
                return;
            }
            passes -= RepeatedAddition.AddUntil(ref _time[l], dt, passes, s.Duration, RepeatedAddition.Reach.AtLeast, out bool ended);
            if (!ended) return;
            _current[l] = layer[0];
            _time[l] = 0;
            Changes++;
        }
    }

    /// <summary>
    /// A looping state's time after <paramref name="passes"/> frames: from the count of frames at
    /// once, within the last bits of the frame-by-frame additions (a round's start and its end look
    /// alike). One frame is the frame-by-frame arithmetic itself.
    /// </summary>
    private static double Looped(double time, double dt, long passes, float duration)
    {
        double reached = time + passes * dt;
        return reached >= duration ? reached % duration : reached;
    }

    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var t = (Animator)template;
        t.CatchUp();
        StopCounting();
        Changes++;
        _controller = t._controller;
        _speed = t._speed;
        _values.Clear();
        foreach (var (name, value) in t._values) _values[name] = value;
        if (_current.Length != t._current.Length)
        {
            _current = new AnimatorState?[t._current.Length];
            _time = new double[t._time.Length];
        }
        Array.Copy(t._current, _current, _current.Length);
        Array.Copy(t._time, _time, _time.Length);
    }

    protected internal override Component CloneForCopy()
    {
        CatchUp();
        var copy = (Animator)base.CloneForCopy();
        copy.StopCounting();
        copy._values = new Dictionary<string, int>(_values);
        copy._current = (AnimatorState?[])_current.Clone();
        copy._time = (double[])_time.Clone();
        return copy;
    }
}
