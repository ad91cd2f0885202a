using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// The engine: the scene with its objects and components, the frame loop, the clock, the random
/// source and the services game code may use (input, camera, audio, physics, log, device, adverts).
/// The same world runs headless and behind the window; the window only feeds it input and draws it.
/// One frame is one call of <see cref="Step"/>; see <see cref="Component"/> for the order inside it.
/// </summary>
public sealed class GameWorld
{
    private readonly List<GameObject> _objects = new();
    private readonly List<Component> _components = new();
    private readonly List<Component> _pendingStarts = new();
    private readonly List<GameObject> _pendingDestroy = new();
    private readonly Dictionary<string, GameObject> _templates = new();
    private int _sequence;
    private bool _begun;
    private bool _backRequested;

    public GameWorld(int seed, DeviceServices? device = null, IAdvertisingService? adverts = null)
    {
        Clock = new GameClock();
        Random = new GameRandom(seed);
        Log = new GameLog();
        Routines = new RoutineRunner(Clock, Log);
        Repeats = new TimedRepeats(Clock);
        Input = new PointerInput();
        Camera = new GameCamera();
        Audio = new AudioSystem();
        Physics = new PhysicsWorld();
        Pointer = new PointerDispatcher(this);
        Device = device ?? new DeviceServices(null);
        Device.Log ??= Log;
        Materials = new MaterialLibrary();
        Adverts = adverts ?? new LocalAdService(this);
        Closables = new Closables(this);
    }

    public GameClock Clock { get; }
    public GameRandom Random { get; }
    public GameLog Log { get; }
    public RoutineRunner Routines { get; }
    public TimedRepeats Repeats { get; }
    public PointerInput Input { get; }
    public GameCamera Camera { get; }
    public AudioSystem Audio { get; }
    public PhysicsWorld Physics { get; }
    public PointerDispatcher Pointer { get; }
    public DeviceServices Device { get; }
    public MaterialLibrary Materials { get; }
    public IAdvertisingService Adverts { get; }

    /// <summary>The panels, popups and overlays that the player's back request closes.</summary>
    public Closables Closables { get; }

    /// <summary>True between a pause and the following resume.</summary>
    public bool Paused { get; private set; }

    /// <summary>True once quit has been delivered.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Every live object of the scene, active or not, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    // ---- building -------------------------------------------------------------------------

    /// <summary>Makes a new scene object.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, isTemplate: false);
        _objects.Add(obj);
        obj.SetParent(parent);
        return obj;
    }

    /// <summary>Makes the root of a new template tree; build its children with <see cref="CreateTemplateChild"/>.</summary>
    public GameObject CreateTemplate(string name) => new(this, name, isTemplate: true);

    public GameObject CreateTemplateChild(string name, GameObject parent)
    {
        var obj = new GameObject(this, name, isTemplate: true);
        obj.SetParent(parent);
        return obj;
    }

    /// <summary>Registers a template so that it can be loaded by name.</summary>
    public void RegisterTemplate(GameObject template)
    {
        if (!template.IsTemplate) throw new ArgumentException("Only template trees can be registered.", nameof(template));
        _templates[template.Name] = template;
    }

    /// <summary>A template loaded by name, or null when none has that name.</summary>
    public GameObject? LoadTemplate(string name) => _templates.TryGetValue(name, out var t) ? t : null;

    /// <summary>
    /// Runs every Awake, then every Start, of the opening scene. Call once after building it.
    /// </summary>
    public void Begin()
    {
        if (_begun) return;
        _begun = true;
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (!c.Awoken && c.GameObject.ActiveInHierarchy) Wake(c);
        }
        RunPendingStarts();
    }

    /// <summary>
    /// Makes a copy of a template (or of a scene object) at a world position, optionally under a parent.
    /// The copy's components wake at once with the template's values; they start with the next frame.
    /// </summary>
    public GameObject Instantiate(GameObject template, Vector3 position, GameObject? parent = null)
    {
        var map = new CopyMap();
        var copy = CopyTree(template, parent, map);
        copy.Position = position;
        foreach (var c in EnumerateComponents(copy)) c.RemapReferences(map);
        if (copy.ActiveInHierarchy) OnActivated(copy);
        return copy;
    }

    /// <summary>Marks an object and its children for removal at the end of the frame.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed || obj.IsTemplate) return;
        bool wasActive = obj.ActiveInHierarchy;
        MarkDestroyed(obj);
        if (wasActive) OnDeactivated(obj);
        _pendingDestroy.Add(obj);
    }

    // ---- lookups ----------------------------------------------------------------------------

    /// <summary>The first active object with this name, or null.</summary>
    public GameObject? Find(string name)
    {
        foreach (var o in _objects)
            if (o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>The first object with this name, active or not; for building and tests.</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        foreach (var o in _objects)
            if (o.Name == name && !o.IsDestroyed) return o;
        return null;
    }

    /// <summary>The first active object with this tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var o in _objects)
            if (o.Tag == tag && o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>Every active object with this tag.</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var o in _objects)
            if (o.Tag == tag && o.ActiveInHierarchy) found.Add(o);
        return found;
    }

    /// <summary>The first component of a type in the scene, active or not.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.GameObject.IsDestroyed) return t;
        return null;
    }

    /// <summary>Every component of a type on an active object.</summary>
    public List<T> FindActiveComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in _components)
            if (c is T t && c.GameObject.ActiveInHierarchy) found.Add(t);
        return found;
    }

    // ---- the frame --------------------------------------------------------------------------

    /// <summary>Runs one fixed frame.</summary>
    public void Step()
    {
        if (!_begun) Begin();
        Input.BeginFrame();
        RunPendingStarts();
        Pointer.Dispatch();
        if (_backRequested)
        {
            _backRequested = false;
            if (!Closables.CloseTopmost()) Quit();
        }
        Physics.Step(Clock.DeltaTime);
        int count = _components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.Started && c.Enabled && c.GameObject.ActiveInHierarchy) c.Update();
        }
        Routines.Step();
        Repeats.Step();
        count = _components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.Started && c.Enabled && c.GameObject.ActiveInHierarchy) c.OnGui();
        }
        RemoveDestroyed();
        Clock.Advance();
    }

    /// <summary>
    /// The player asks to go back (Escape on the desktop). At the next frame, right after the
    /// buttons' input, the open thing on top closes (<see cref="Closables"/>); when nothing is open,
    /// the game quits. Closing the window is not a back request: that quits at once.
    /// </summary>
    public void RequestBack() => _backRequested = true;

    /// <summary>The application goes to the background.</summary>
    public void Pause()
    {
        if (Paused) return;
        Paused = true;
        Broadcast(static c => c.OnApplicationPause(true));
    }

    /// <summary>The application returns from the background.</summary>
    public void Resume()
    {
        if (!Paused) return;
        Paused = false;
        Broadcast(static c => c.OnApplicationPause(false));
    }

    /// <summary>The application quits.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Broadcast(static c => c.OnApplicationQuit());
    }

    // ---- internals --------------------------------------------------------------------------

    internal void OnComponentAdded(Component c)
    {
        if (c.GameObject.IsTemplate) return;
        c.Sequence = _sequence++;
        _components.Add(c);
        Physics.Register(c);
        if (_begun && c.GameObject.ActiveInHierarchy) Wake(c);
    }

    internal void OnActivated(GameObject obj)
    {
        if (!_begun) return;
        foreach (var c in EnumerateComponents(obj))
            if (!c.Awoken && c.GameObject.ActiveInHierarchy) Wake(c);
    }

    internal void OnDeactivated(GameObject obj)
    {
        foreach (var o in EnumerateObjects(obj))
        {
            Routines.StopAllOn(o);
            Physics.ForgetContacts(o);
        }
        Pointer.Forget(obj);
    }

    private void Wake(Component c)
    {
        c.Awoken = true;
        c.Awake();
        if (!c.StartQueued)
        {
            c.StartQueued = true;
            _pendingStarts.Add(c);
        }
    }

    private void RunPendingStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            var batch = _pendingStarts.ToArray();
            _pendingStarts.Clear();
            Array.Sort(batch, static (a, b) => a.ExecutionOrder != b.ExecutionOrder
                ? a.ExecutionOrder.CompareTo(b.ExecutionOrder)
                : a.Sequence.CompareTo(b.Sequence));
            foreach (var c in batch)
            {
                if (c.Started || c.GameObject.IsDestroyed) continue;
                c.Started = true;
                c.Start();
            }
        }
    }

    private void Broadcast(Action<Component> call)
    {
        int count = _components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.Awoken && c.GameObject.ActiveInHierarchy) call(c);
        }
    }

    private void RemoveDestroyed()
    {
        if (_pendingDestroy.Count == 0) return;
        var batch = _pendingDestroy.ToArray();
        _pendingDestroy.Clear();
        foreach (var root in batch)
        {
            foreach (var o in EnumerateObjects(root))
            {
                foreach (var c in o.Components)
                    if (c.Awoken) c.OnDestroy();
                Repeats.CancelAllOn(o);
                Routines.StopAllOn(o);
            }
            root.Parent?.DetachChildQuietly(root);
        }
        _objects.RemoveAll(static o => o.IsDestroyed);
        _components.RemoveAll(static c => c.GameObject.IsDestroyed);
    }

    private static void MarkDestroyed(GameObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var child in obj.Children) MarkDestroyed(child);
    }

    private GameObject CopyTree(GameObject source, GameObject? parent, CopyMap map)
    {
        var copy = new GameObject(this, source.Name, isTemplate: false)
        {
            Tag = source.Tag,
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
        };
        copy.SetActiveQuietly(source.ActiveSelf);
        _objects.Add(copy);
        copy.SetParent(parent);
        map.Add(source, copy);
        foreach (var c in source.Components)
        {
            var cc = c.CloneForCopy();
            cc.Awoken = false;
            cc.Started = false;
            cc.StartQueued = false;
            copy.AddComponentQuietly(cc);
            cc.Sequence = _sequence++;
            _components.Add(cc);
            Physics.Register(cc);
            map.Add(c, cc);
        }
        foreach (var child in source.Children) CopyTree(child, copy, map);
        return copy;
    }

    internal static IEnumerable<GameObject> EnumerateObjects(GameObject root)
    {
        yield return root;
        foreach (var child in root.Children)
            foreach (var o in EnumerateObjects(child)) yield return o;
    }

    private static IEnumerable<Component> EnumerateComponents(GameObject root)
    {
        foreach (var o in EnumerateObjects(root))
            foreach (var c in o.Components) yield return c;
    }
}
