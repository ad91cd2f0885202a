using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// A node of the scene: a name, a tag, a place in the hierarchy, a position and the components
/// attached to it. Positions are in world units for world objects and in screen pixels for objects
/// under a <see cref="Canvas"/>. Children follow their parent's position and scale.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    // The graphics among the components, in their order: a draw list brings a moved object's
    // graphics up to date without looking through every component for them. Beside each, where the
    // kept draw list holds it (see SlotBook).
    private Graphic[] _graphics = [];
    private SlotBook.Entry[] _graphicSlots = [];
    private int _graphicCount;
    private GameObject? _parent;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    // Components that are told when the object's activity in the hierarchy changes.
    private int _followers;

    internal GameObject(GameWorld world, string name, bool isTemplate)
    {
        World = world;
        Name = name;
        IsTemplate = isTemplate;
    }

    public GameWorld World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Part of a template tree: never found, never run, only copied.</summary>
    public bool IsTemplate { get; }

    /// <summary>Marked for destruction; gone at the end of the frame.</summary>
    public bool IsDestroyed
    {
        get => _destroyed;
        internal set
        {
            _destroyed = value;
            RefreshActive();
        }
    }

    private bool _destroyed;

    public GameObject? Parent => _parent;
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The children where they lie, for the draw list's walks, which look at them every frame.</summary>
    internal ReadOnlySpan<GameObject> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_children);

    /// <summary>The graphics among <see cref="Components"/>, in the same order.</summary>
    internal ReadOnlySpan<Graphic> Graphics => new(_graphics, 0, _graphicCount);

    /// <summary>Where a draw list's slot book holds each of <see cref="Graphics"/>, in the same order.</summary>
    internal Span<SlotBook.Entry> GraphicSlots => new(_graphicSlots, 0, _graphicCount);

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>Rotation about the view axis, in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            bool same = value.Equals(_localRotation);
            _localRotation = value;
            // Only the drawing cares how an object is turned: the boxes of the physics never turn.
            if (!same) World.DrawChanges.Moved(this);
        }
    }

    private float _localRotation;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Set even when equal: -0 and 0 compare equal but are not the same value.
            bool same = value == _localPosition;
            _localPosition = value;
            if (!same) Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            // Set even when equal: -0 and 0 compare equal but are not the same value.
            bool same = value == _localScale;
            _localScale = value;
            if (!same) Moved();
        }
    }

    /// <summary>
    /// The survey of still boxes that measured a box on this object or below it (0: none). A move,
    /// a new scale, parent or activity of such an object asks the physics for a new survey.
    /// </summary>
    internal int Survey { get; set; }

    /// <summary>
    /// The layout of moving boxes that found a box on this object or below it (0: none), and the
    /// box's slot when it is this object's own and the only one it moves (-1: a move here moves
    /// several). A move, a new scale or activity has that box, or all, measured again.
    /// </summary>
    internal int MoverLayout { get; set; }
    internal int MoverSlot { get; set; }

    /// <summary>
    /// Entries of the routines and of the timed repeats whose owner is on this object, ended ones
    /// not yet cleared away included: at none, its deactivation or removal has nothing to stop.
    /// </summary>
    internal int RoutineEntries { get; set; }
    internal int RepeatEntries { get; set; }

    // This object's last numbers in the draw changes' logs of moves and of changes (-1: not in them).
    internal long MoveEntry = -1;
    internal long ChangeEntry = -1;

    private void Moved()
    {
        World.DrawChanges.Moved(this);
        if (Survey != 0 && Survey == World.Physics.Survey) World.Physics.StillBoxesChanged();
        if (MoverLayout != 0 && MoverLayout == World.Physics.Layout) World.Physics.MoverMoved(MoverSlot);
    }

    /// <summary>World position (canvas pixels under a canvas).</summary>
    public Vector3 Position
    {
        get
        {
            Place(out var position, out _);
            return position;
        }
        set
        {
            if (_parent is null)
            {
                LocalPosition = value;
                return;
            }
            _parent.Place(out var p, out var s);
            LocalPosition = Unscaled(value - p, s);
        }
    }

    /// <summary>
    /// The world position with the parent's own place and scale it is worked out from, for a figure
    /// that moves itself a step from where it stands (<see cref="MoveWithin"/>): read and set through
    /// <see cref="Position"/>, the parents would be walked twice. At the top the place is the origin
    /// and the scale one, and the position is the local one as it is.
    /// </summary>
    public Vector3 PositionWithin(out Vector3 parentPosition, out Vector3 parentScale)
    {
        if (_parent is null)
        {
            parentPosition = Vector3.Zero;
            parentScale = Vector3.One;
            return _localPosition;
        }
        _parent.Place(out parentPosition, out parentScale);
        return parentPosition + parentScale * _localPosition;
    }

    /// <summary>
    /// Sets the world position as <see cref="Position"/> does, with the parent's place and scale just
    /// read by <see cref="PositionWithin"/>; nothing above this object may have moved since.
    /// </summary>
    public void MoveWithin(Vector3 value, Vector3 parentPosition, Vector3 parentScale)
    {
        if (_parent is null)
        {
            LocalPosition = value;
            return;
        }
        LocalPosition = Unscaled(value - parentPosition, parentScale);
    }

    // An offset in the parent's terms. Most of the village hangs from parents of scale one, under
    // which it is the offset as it is: a division by one changes nothing, so none is made.
    private static Vector3 Unscaled(Vector3 d, Vector3 s)
        => s == Vector3.One ? d : new Vector3(Div(d.X, s.X), Div(d.Y, s.Y), Div(d.Z, s.Z));

    /// <summary>The scale in world terms: this object's scale times its ancestors'.</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    /// <summary>
    /// World position and scale in one walk up the parents: asked one after the other, each would
    /// walk the chain again, and the position once more for every parent's scale.
    /// </summary>
    public void Place(out Vector3 position, out Vector3 scale) => PlaceTurned(out position, out scale, out _);

    /// <summary>
    /// <see cref="Place"/> with the total turn in degrees in the same walk, added up from this object
    /// to the top as the turn of a drawn graphic always is.
    /// </summary>
    internal void PlaceTurned(out Vector3 position, out Vector3 scale, out float turn)
    {
        turn = 0f;
        PlaceTurned(ref turn, out position, out scale);
    }

    private void PlaceTurned(ref float turn, out Vector3 position, out Vector3 scale)
    {
        turn += _localRotation;
        if (_parent is null)
        {
            position = _localPosition;
            scale = _localScale;
            return;
        }
        _parent.PlaceTurned(ref turn, out var p, out var s);
        position = p + s * _localPosition;
        scale = s * _localScale;
    }

    /// <summary>
    /// <see cref="PlaceTurned"/> from the parent's world position, scale and total turn, as the walk
    /// up the parents works them out: the same numbers, without the walk.
    /// </summary>
    internal void PlaceUnder(Vector3 parentPosition, Vector3 parentScale, float parentTurn, out Vector3 position, out Vector3 scale, out float turn)
    {
        position = parentPosition + parentScale * _localPosition;
        scale = parentScale * _localScale;
        // The turns are added up from this object to the top: the parent's sum is this one's when the
        // object is not turned itself, and otherwise it is added up again in that order.
        turn = _localRotation == 0f ? parentTurn : DrawLook.Turn(this);
    }

    /// <summary>The object's up direction in the world.</summary>
    public Vector3 Up
    {
        get
        {
            float degrees = LocalRotation;
            for (var p = _parent; p is not null; p = p._parent) degrees += p.LocalRotation;
            float rad = degrees * MathF.PI / 180f;
            return new Vector3(-MathF.Sin(rad), MathF.Cos(rad), 0f);
        }
    }

    /// <summary>The canvas this object is drawn on, or null for a world object.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var o = this; o is not null; o = o._parent)
                if (o.GetComponent<Canvas>() is { } c) return c;
            return null;
        }
    }

    /// <summary>Activates or deactivates the object; a first activation wakes its components.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        RefreshActive();
        bool isActive = ActiveInHierarchy;
        if (wasActive == isActive || IsTemplate) return;
        if (isActive) World.OnActivated(this);
        else World.OnDeactivated(this);
    }

    public void SetParent(GameObject? parent)
    {
        if (ReferenceEquals(_parent, parent)) return;
        _parent?.RemoveChild(this);
        _parent = parent;
        parent?.AddChild(this);
        World.DrawChanges.Changed(this);
        // What hangs from it now hangs from other objects: the moving boxes are laid out anew.
        if (MoverLayout != 0 && MoverLayout == World.Physics.Layout) World.Physics.ActivityChanged();
        RefreshActive();
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.GameObject = this;
        _components.Add(component);
        if (component is Graphic graphic) KeepGraphic(graphic);
        World.DrawChanges.Changed(this);
        if (component.FollowsActivity) _followers++;
        World.OnComponentAdded(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>A direct or deeper child by name, inactive ones included.</summary>
    public GameObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name) return child;
            if (child.FindChild(name) is { } deeper) return deeper;
        }
        return null;
    }

    /// <summary>When the object was last added to the scene's list of objects, counted in additions.</summary>
    internal long Order { get; set; }

    /// <summary>For a copy whose parts can all be set back: the template it was copied from, so it can be reused.</summary>
    internal GameObject? CopiedFrom { get; set; }

    /// <summary>A retired copy comes back: no longer destroyed, active as the template says.</summary>
    internal void Revive(bool active)
    {
        _destroyed = false;
        SetActiveQuietly(active);
    }

    internal void SetActiveQuietly(bool active)
    {
        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>Recomputes the cached hierarchy activity of this object and everything below it.</summary>
    private void RefreshActive(bool top = true)
    {
        bool was = _activeInHierarchy;
        _activeInHierarchy = _activeSelf && !_destroyed && (_parent is null || _parent._activeInHierarchy);
        // Only the object the change began at is logged: a draw list looks at all that hangs from it.
        if (top && was != _activeInHierarchy) World.DrawChanges.Changed(this);
        if (was != _activeInHierarchy && _followers > 0)
            for (int i = 0; i < _components.Count; i++)
                if (_components[i].FollowsActivity) _components[i].OnActivityChanged();
        Moved();
        foreach (var child in _children) child.RefreshActive(false);
    }

    internal void AddComponentQuietly(Component component)
    {
        component.GameObject = this;
        _components.Add(component);
        if (component is Graphic graphic) KeepGraphic(graphic);
        World.DrawChanges.Changed(this);
        if (component.FollowsActivity) _followers++;
    }

    private void KeepGraphic(Graphic graphic)
    {
        if (_graphicCount == _graphics.Length)
        {
            int room = Math.Max(1, _graphicCount * 2);
            Array.Resize(ref _graphics, room);
            Array.Resize(ref _graphicSlots, room);
        }
        _graphics[_graphicCount++] = graphic;
    }

    /// <summary>
    /// Where the object stands among its parent's children: a draw list tells which of two objects
    /// a walk of the scene meets first without looking through a lane's many children for them.
    /// </summary>
    internal int SiblingIndex { get; private set; }

    private void AddChild(GameObject child)
    {
        child.SiblingIndex = _children.Count;
        _children.Add(child);
    }

    private void RemoveChild(GameObject child)
    {
        int at = _children.IndexOf(child);
        if (at < 0) return;
        _children.RemoveAt(at);
        for (int i = at; i < _children.Count; i++) _children[i].SiblingIndex = i;
    }

    internal void DetachChildQuietly(GameObject child)
    {
        RemoveChild(child);
        World.DrawChanges.Changed(child);
    }

    public override string ToString() => Name;

    private static float Div(float a, float b) => b == 0 ? 0 : a / b;
}
