namespace Hearthvale.Platform;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. The engine drives every component
/// through one fixed lifecycle, and game code relies on exactly this contract:
/// <list type="number">
/// <item><b>Awake</b> runs once, the first time the component's object is active in the hierarchy:
/// for the objects of the opening scene, every Awake runs before any Start; for a copy made from a
/// template, Awake runs inside <see cref="GameWorld.Instantiate"/>, before the caller can write a field
/// of the copy; for an object that starts inactive, at its first activation.</item>
/// <item><b>Start</b> runs once, after Awake and before the component's first <b>Update</b>. Pending
/// starts run at the beginning of a frame, ordered by <see cref="ExecutionOrder"/> (lower first) and
/// then by creation. A component that must see every other start (the save's start-up load) declares
/// a high execution order.</item>
/// <item>Each frame, in this order: starts; input events to buttons; a pending back request
/// (<see cref="GameWorld.RequestBack"/>); the physics step with its
/// <b>OnTriggerEnter2D</b> contacts; <b>Update</b> on every enabled component of an active object;
/// routine steps whose wait has run out; due timed repeats; the GUI pass <b>OnGui</b> (once per frame
/// here, which is the least the game may assume); then objects marked for destruction are removed.
/// Only the kinds that take a call are walked (<see cref="FrameCalls"/>), and a kind that does not
/// override Update or OnGui gets the base's empty one once and is then left off that walk for good,
/// so an override never calls the base's. The engine's animators and sounds take no call at all
/// (<see cref="CatchUpComponent"/>):
/// they count the update passes they were running in and catch up when they are read or changed,
/// to the same values, bit for bit, as a step in every pass would give. A component that knows what
/// its next calls would do can let them go by and play them when read (<see cref="SkipUpdates"/>).</item>
/// <item><b>OnApplicationPause</b>(true/false) and <b>OnApplicationQuit</b> arrive between frames, on
/// every component whose object is active.</item>
/// <item><b>OnDestroy</b> runs when a destroyed object is removed at the end of the frame; from then on
/// the object is gone from every lookup.</item>
/// </list>
/// Routines belong to their component: they stop when the object is deactivated or destroyed, and a
/// routine cannot be started on an inactive object. Timed repeats keep running while the object is
/// inactive and stop only when cancelled or when the object is destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The engine that runs this component's object.</summary>
    public GameWorld World => GameObject.World;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal int Sequence { get; set; }

    // The calls this component's kind turned out not to take: set by the base's empty Update and
    // OnGui, so that the frame leaves the component off their walks after the first.
    internal FrameCalls Idle { get; set; }

    // Update calls to let go by (SkipUpdates), and how many have gone by since it was asked.
    internal int UpdatesToSkip { get; set; }
    internal int SkippedSinceAsked { get; set; }

    /// <summary>
    /// Whether the component wants <see cref="OnActivityChanged"/>: the engine's own components that
    /// step themselves only when read must know when their object stops or starts running.
    /// </summary>
    internal virtual bool FollowsActivity => false;

    /// <summary>The object's activity in the hierarchy has just changed; for <see cref="FollowsActivity"/>.</summary>
    internal virtual void OnActivityChanged() { }

    /// <summary>A disabled component gets no Update, GUI or contact calls; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // Whether a graphic is drawn is part of the draw list.
            if (this is Graphic && GameObject is not null) GameObject.World.DrawChanges.Changed(GameObject);
            OnEnabledChanged(value);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy;

    /// <summary>
    /// Which of Update and OnGui this kind of component takes; both unless it says otherwise. The
    /// engine's own components that hold only state (pictures, texts, buttons, colliders, bodies)
    /// take none, and a component that overrides Update or OnGui must list it here. A listed call
    /// that the kind does not override costs one empty call, after which the frame drops it.
    /// </summary>
    protected internal virtual FrameCalls FrameCalls => FrameCalls.Update | FrameCalls.OnGui;

    /// <summary>Start order among components (lower first); 0 for most.</summary>
    public virtual int ExecutionOrder => 0;

    protected internal virtual void Awake() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() => Idle |= FrameCalls.Update;
    protected internal virtual void OnGui() => Idle |= FrameCalls.OnGui;
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }
    protected internal virtual void OnDestroy() { }
    protected virtual void OnEnabledChanged(bool enabled) { }

    /// <summary>
    /// Lets the next <paramref name="calls"/> calls of Update go by uncalled: the update walk counts
    /// them off where it would have made them, so only while the component is started, enabled and
    /// on an active object. For a component that knows what those calls would do and works it out
    /// when it is read, from how many went by (<see cref="UpdatesSkipped"/>); 0 takes the calls up
    /// again at once.
    /// </summary>
    protected void SkipUpdates(int calls)
    {
        UpdatesToSkip = Math.Max(0, calls);
        SkippedSinceAsked = 0;
    }

    /// <summary>How many calls of Update have gone by uncalled since <see cref="SkipUpdates"/> was last asked.</summary>
    protected int UpdatesSkipped => SkippedSinceAsked;

    /// <summary>The frame's clock.</summary>
    protected GameClock Time => World.Clock;

    /// <summary>The engine's log.</summary>
    protected GameLog Log => World.Log;

    /// <summary>Another component on the same object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>
    /// Starts a step-wise routine; its first step runs now. A name lets <see cref="StopRoutine(string)"/>
    /// stop it later; several routines may share a name. Returns null when the object is inactive.
    /// </summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps, string? name = null) => World.Routines.Start(this, steps, name);

    /// <summary>
    /// Starts a routine written as stages; its first stage runs now. It makes nothing new: the steps
    /// object is the component's own and the engine reuses ended entries. The run is not handed out;
    /// stop it by name. Returns false when the object is inactive.
    /// </summary>
    public bool StartRoutine(RoutineSteps steps, string? name = null) => World.Routines.Start(this, steps, name);

    /// <summary>Stops every running routine of this component with the given name.</summary>
    public void StopRoutine(string name) => World.Routines.StopByName(this, name);

    /// <summary>Stops one routine.</summary>
    public void StopRoutine(Routine routine) => World.Routines.Stop(routine);

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Whether a routine of this name is running on this component.</summary>
    public bool IsRoutineRunning(string name) => World.Routines.IsRunning(this, name);

    /// <summary>
    /// Arms a timed repeat: <paramref name="action"/> runs after <paramref name="firstDelay"/> seconds and
    /// then every <paramref name="period"/> seconds, on whole frames, until cancelled by name.
    /// </summary>
    public void Repeat(string name, float firstDelay, float period, Action action) => World.Repeats.Arm(this, name, firstDelay, period, action);

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delay"/> seconds unless cancelled by name.</summary>
    public void Invoke(string name, float delay, Action action) => World.Repeats.Arm(this, name, delay, 0f, action);

    /// <summary>Cancels every timed repeat of this component with the given name.</summary>
    public void CancelRepeat(string name) => World.Repeats.Cancel(this, name);

    /// <summary>Whether a timed repeat of this name is armed on this component.</summary>
    public bool IsRepeating(string name) => World.Repeats.IsArmed(this, name);

    /// <summary>
    /// Makes the copy of this component for a template copy. The default is a field-by-field copy;
    /// components that own lists or tables override it to copy them too.
    /// </summary>
    protected internal virtual Component CloneForCopy() => (Component)MemberwiseClone();

    /// <summary>
    /// Whether a used copy of this component can be set back to a template's values by
    /// <see cref="ResetFrom"/>. When every component of a template's copy can, the engine keeps the copy
    /// once it is destroyed and hands it out as the template's next copy instead of making a new one.
    /// </summary>
    protected internal virtual bool Reusable => false;

    /// <summary>
    /// Sets a used copy back to exactly what <see cref="CloneForCopy"/> would make of
    /// <paramref name="template"/> (a component of the same type): every field the template's value.
    /// A reusable component overrides it, sets its own fields and calls this base.
    /// </summary>
    protected internal virtual void ResetFrom(Component template) => _enabled = template._enabled;

    /// <summary>
    /// After a template copy, points references that lead into the template's own tree at the copy's
    /// counterparts; references that lead outside the tree stay as they are.
    /// </summary>
    protected internal virtual void RemapReferences(CopyMap map) { }
}
