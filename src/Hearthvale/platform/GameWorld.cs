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
    // The components that take Update and those that take OnGui, in the same order as _components.
    private readonly List<Component> _updating = new();
    private readonly List<Component> _drawingGui = new();
    private readonly List<Component> _pendingStarts = new();
    private readonly List<GameObject> _pendingDestroy = new();
    private readonly List<GameObject> _destroying = new();
    // Every object marked destroyed since the last removal, children and those marked meanwhile included.
    private readonly List<GameObject> _marked = new();
    private readonly List<Component> _startBatch = new();
    private readonly Stack<List<Component>> _componentLists = new();
    private readonly Stack<List<GameObject>> _objectLists = new();
    private readonly CopyMap _copyMap = new();
    private readonly Dictionary<GameObject, Stack<GameObject>> _retired = new();
    private readonly Dictionary<string, GameObject> _templates = new();
    private int _sequence;
    private long _objectOrder;
    // Update passes run so far and, during one, the place in it: the sequence of the component
    // being updated (none outside a pass).
    private long _updatePasses;
    private int _updatingNow = NoPass;
    private const int NoPass = int.MinValue;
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

    /// <summary>What changed in what the scene draws, for the draw lists kept between frames.</summary>
    public DrawChanges DrawChanges { get; } = new();

    // ---- building -------------------------------------------------------------------------

    /// <summary>Makes a new scene object.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, isTemplate: false);
        AddObject(obj);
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
    /// <remarks>
    /// A copy of a template whose parts can all be reset (<see cref="Component.Reusable"/>) is kept when
    /// it is destroyed and handed out again by the next copy of the same template, set back to the
    /// template's values, so that icons and numbers made many times a minute cost no new memory.
    /// </remarks>
    public GameObject Instantiate(GameObject template, Vector3 position, GameObject? parent = null)
    {
        var map = _copyMap;
        GameObject copy;
        if (template.IsTemplate && _retired.TryGetValue(template, out var retired) && retired.Count > 0)
        {
            copy = retired.Pop();
            ReviveTree(template, copy, parent, map);
        }
        else
        {
            copy = CopyTree(template, parent, map);
            if (template.IsTemplate && IsReusableTree(copy)) copy.CopiedFrom = template;
        }
        copy.Position = position;
        var components = CollectComponents(copy);
        try
        {
            foreach (var c in components) c.RemapReferences(map);
        }
        finally
        {
            map.Clear();
        }
        if (copy.ActiveInHierarchy) WakeAll(components);
        Return(components);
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

    /// <summary>When set, each frame times its parts into it (for the benchmarks).</summary>
    public FrameSections? Sections { get; set; }

    /// <summary>Runs one fixed frame.</summary>
    public void Step()
    {
        var sections = Sections;
        long mark = sections is null ? 0 : FrameSections.Now();
        if (!_begun) Begin();
        Input.BeginFrame();
        RunPendingStarts();
        Pointer.Dispatch();
        if (_backRequested)
        {
            _backRequested = false;
            if (!Closables.CloseTopmost()) Quit();
        }
        if (sections is not null) mark = sections.End(0, mark);
        Physics.Step(Clock.DeltaTime);
        if (sections is not null) mark = sections.End(1, mark);
        int count = _updating.Count;
        bool idle = false;
        for (int i = 0; i < count; i++)
        {
            var c = _updating[i];
            if (!c.Started || !c.Enabled || !c.GameObject.ActiveInHierarchy) continue;
            if (c.UpdatesToSkip > 0)
            {
                c.UpdatesToSkip--;
                c.SkippedSinceAsked++;
                continue;
            }
            _updatingNow = c.Sequence;
            c.Update();
            idle |= (c.Idle & FrameCalls.Update) != 0;
        }
        _updatingNow = NoPass;
        _updatePasses++;
        if (idle) DropIdle(_updating, FrameCalls.Update);
        if (sections is not null) mark = sections.End(2, mark);
        Routines.Step();
        if (sections is not null) mark = sections.End(3, mark);
        Repeats.Step();
        if (sections is not null) mark = sections.End(4, mark);
        count = _drawingGui.Count;
        idle = false;
        for (int i = 0; i < count; i++)
        {
            var c = _drawingGui[i];
            if (!c.Started || !c.Enabled || !c.GameObject.ActiveInHierarchy) continue;
            c.OnGui();
            idle |= (c.Idle & FrameCalls.OnGui) != 0;
        }
        if (idle) DropIdle(_drawingGui, FrameCalls.OnGui);
        if (sections is not null) mark = sections.End(5, mark);
        RemoveDestroyed();
        sections?.End(6, mark);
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

    /// <summary>
    /// The update passes that a component of this sequence, started, enabled and active all along,
    /// would have had by now: those run, and the one under way once it has gone past the
    /// component's place (the walk goes in the order components were made).
    /// </summary>
    internal long UpdatesDue(int sequence) => _updatePasses + (sequence < _updatingNow ? 1 : 0);

    // ---- internals --------------------------------------------------------------------------

    /// <summary>Leaves the components whose kind turned out not to take the call off its walk, in order.</summary>
    private static void DropIdle(List<Component> list, FrameCalls call)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
            if ((list[i].Idle & call) == 0) list[kept++] = list[i];
        list.RemoveRange(kept, list.Count - kept);
    }

    private void Track(Component c)
    {
        _components.Add(c);
        var calls = c.FrameCalls & ~c.Idle;
        if ((calls & FrameCalls.Update) != 0) _updating.Add(c);
        if ((calls & FrameCalls.OnGui) != 0) _drawingGui.Add(c);
    }

    internal void OnComponentAdded(Component c)
    {
        if (c.GameObject.IsTemplate) return;
        c.Sequence = _sequence++;
        Track(c);
        Physics.Register(c);
        if (_begun && c.GameObject.ActiveInHierarchy) Wake(c);
    }

    internal void OnActivated(GameObject obj)
    {
        if (!_begun) return;
        var components = CollectComponents(obj);
        WakeAll(components);
        Return(components);
    }

    private void WakeAll(List<Component> components)
    {
        if (!_begun) return;
        foreach (var c in components)
            if (!c.Awoken && c.GameObject.ActiveInHierarchy) Wake(c);
    }

    internal void OnDeactivated(GameObject obj)
    {
        StopEverythingOn(obj);
        Pointer.Forget(obj);
    }

    private void StopEverythingOn(GameObject o)
    {
        Routines.StopAllOn(o);
        Physics.ForgetContacts(o);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) StopEverythingOn(children[i]);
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
        var batch = _startBatch;
        while (_pendingStarts.Count > 0)
        {
            batch.Clear();
            batch.AddRange(_pendingStarts);
            _pendingStarts.Clear();
            batch.Sort(StartOrder);
            for (int i = 0; i < batch.Count; i++)
            {
                var c = batch[i];
                if (c.Started || c.GameObject.IsDestroyed) continue;
                c.Started = true;
                c.Start();
            }
        }
        batch.Clear();
    }

    private static readonly Comparison<Component> StartOrder = static (a, b) => a.ExecutionOrder != b.ExecutionOrder
        ? a.ExecutionOrder.CompareTo(b.ExecutionOrder)
        : a.Sequence.CompareTo(b.Sequence);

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
        var batch = _destroying;
        batch.AddRange(_pendingDestroy);
        _pendingDestroy.Clear();
        foreach (var root in batch)
        {
            var objects = CollectObjects(root);
            foreach (var o in objects)
            {
                var components = o.Components;
                for (int i = 0; i < components.Count; i++)
                    if (components[i].Awoken) components[i].OnDestroy();
                Repeats.CancelAllOn(o);
                Routines.StopAllOn(o);
            }
            Return(objects);
            root.Parent?.DetachChildQuietly(root);
        }
        DropMarked();
        foreach (var root in batch) Retire(root);
        batch.Clear();
    }

    /// <summary>
    /// Takes the marked objects and their components out of the scene's lists. The lists are in the
    /// order things were made, so only the part from the earliest marked thing on is looked at: what
    /// is destroyed is mostly what was made last (icons, crates, numbers).
    /// </summary>
    private void DropMarked()
    {
        long firstObject = long.MaxValue;
        int firstComponent = int.MaxValue;
        foreach (var o in _marked)
        {
            firstObject = Math.Min(firstObject, o.Order);
            var components = o.Components;
            for (int i = 0; i < components.Count; i++) firstComponent = Math.Min(firstComponent, components[i].Sequence);
        }
        _marked.Clear();
        DropDestroyed(_objects, firstObject);
        DropDestroyed(_components, firstComponent);
        DropDestroyed(_updating, firstComponent);
        DropDestroyed(_drawingGui, firstComponent);
    }

    private static void DropDestroyed(List<GameObject> list, long firstOrder)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (list[mid].Order < firstOrder) lo = mid + 1;
            else hi = mid;
        }
        int kept = lo;
        for (int i = lo; i < list.Count; i++)
            if (!list[i].IsDestroyed) list[kept++] = list[i];
        list.RemoveRange(kept, list.Count - kept);
    }

    private static void DropDestroyed(List<Component> list, int firstSequence)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (list[mid].Sequence < firstSequence) lo = mid + 1;
            else hi = mid;
        }
        int kept = lo;
        for (int i = lo; i < list.Count; i++)
            if (!list[i].GameObject.IsDestroyed) list[kept++] = list[i];
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Every list of the scene's objects keeps the order they were added in, which <see cref="GameObject.Order"/> tells.</summary>
    private void AddObject(GameObject obj)
    {
        obj.Order = _objectOrder++;
        _objects.Add(obj);
        DrawChanges.Changed(obj);
    }

    /// <summary>Keeps a removed copy for the next copy of its template, when it is still shaped like it.</summary>
    private void Retire(GameObject root)
    {
        if (root.CopiedFrom is not { } template || !SameShape(template, root)) return;
        root.SetParent(null);
        if (!_retired.TryGetValue(template, out var retired)) _retired[template] = retired = new Stack<GameObject>();
        retired.Push(root);
    }

    /// <summary>Same children and the same kinds of components, all the way down: the copy can be set back.</summary>
    private static bool SameShape(GameObject source, GameObject copy)
    {
        if (source.Components.Count != copy.Components.Count || source.Children.Count != copy.Children.Count) return false;
        for (int i = 0; i < source.Components.Count; i++)
            if (source.Components[i].GetType() != copy.Components[i].GetType()) return false;
        for (int i = 0; i < source.Children.Count; i++)
            if (!SameShape(source.Children[i], copy.Children[i])) return false;
        return true;
    }

    private static bool IsReusableTree(GameObject obj)
    {
        // Indexed walks: a foreach over the read-only lists boxes an enumerator each time.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (!components[i].Reusable) return false;
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            if (!IsReusableTree(children[i])) return false;
        return true;
    }

    /// <summary>Sets a retired copy back to its template's values, as <see cref="CopyTree"/> would make it.</summary>
    private void ReviveTree(GameObject source, GameObject copy, GameObject? parent, CopyMap map)
    {
        copy.Name = source.Name;
        copy.Tag = source.Tag;
        copy.LocalPosition = source.LocalPosition;
        copy.LocalScale = source.LocalScale;
        copy.LocalRotation = source.LocalRotation;
        copy.Revive(source.ActiveSelf);
        AddObject(copy);
        if (parent is not null) copy.SetParent(parent);
        map.Add(source, copy);
        for (int i = 0; i < source.Components.Count; i++)
        {
            var c = source.Components[i];
            var cc = copy.Components[i];
            cc.ResetFrom(c);
            cc.Awoken = false;
            cc.Started = false;
            cc.StartQueued = false;
            cc.UpdatesToSkip = cc.SkippedSinceAsked = 0;
            cc.Sequence = _sequence++;
            Track(cc);
            map.Add(c, cc);
        }
        for (int i = 0; i < source.Children.Count; i++) ReviveTree(source.Children[i], copy.Children[i], null, map);
    }

    private void MarkDestroyed(GameObject obj)
    {
        obj.IsDestroyed = true;
        _marked.Add(obj);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) MarkDestroyed(children[i]);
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
        AddObject(copy);
        copy.SetParent(parent);
        map.Add(source, copy);
        foreach (var c in source.Components)
        {
            var cc = c.CloneForCopy();
            cc.Awoken = false;
            cc.Started = false;
            cc.StartQueued = false;
            cc.UpdatesToSkip = cc.SkippedSinceAsked = 0;
            copy.AddComponentQuietly(cc);
            cc.Sequence = _sequence++;
            Track(cc);
            Physics.Register(cc);
            map.Add(c, cc);
        }
        foreach (var child in source.Children) CopyTree(child, copy, map);
        return copy;
    }

    // Awake, Start and OnDestroy may make, wake or destroy other objects while a list is walked, so
    // each walk takes a list of its own from a small stock and gives it back.

    /// <summary>The object and everything below it, parents first; give the list back with <see cref="Return(List{GameObject})"/>.</summary>
    private List<GameObject> CollectObjects(GameObject root)
    {
        var list = _objectLists.Count > 0 ? _objectLists.Pop() : new List<GameObject>();
        AddObjects(root, list);
        return list;
    }

    private void Return(List<GameObject> list)
    {
        list.Clear();
        _objectLists.Push(list);
    }

    private void Return(List<Component> list)
    {
        list.Clear();
        _componentLists.Push(list);
    }

    private static void AddObjects(GameObject o, List<GameObject> list)
    {
        list.Add(o);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) AddObjects(children[i], list);
    }

    /// <summary>The components of the object and everything below it; give the list back with <see cref="Return(List{Component})"/>.</summary>
    private List<Component> CollectComponents(GameObject root)
    {
        var list = _componentLists.Count > 0 ? _componentLists.Pop() : new List<Component>();
        AddComponents(root, list);
        return list;
    }

    private static void AddComponents(GameObject o, List<Component> list)
    {
        list.AddRange(o.Components);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) AddComponents(children[i], list);
    }
}
