using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hearthvale.Platform;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Desktop.Render;

/// <summary>Where a drawn item lands on the reference screen (y up), with everything its drawing reads of the scene.</summary>
public readonly record struct Placement(
    Vector2 Centre, Vector2 Size, float UnitsToPixels, AnimationPose Pose, Button? Pressed, float Rotation, Vector3 Scale, bool Dimmed, int Look);

/// <summary>
/// The part of a frame's drawing that only reads the scene: the draw list kept up to date, and for
/// each item whether it shows on the screen and where, with its pose and the button held down
/// under it. An item off the screen costs no more than its place: the test comes before the pose's
/// lookup, with room for the largest pose. The items that pass that test are kept from frame to
/// frame (<see cref="Near"/>): while the camera stands still and no item changes its slot, only the
/// items that took new places are tested again, so a frame pays for what is on the screen and what
/// moved, not for the whole village. An item keeps its placement until it takes a new place, the
/// camera moves, the list's layout changes or a button changes its look, so long as its pose cannot
/// change meanwhile: no animator poses it, or the one that does plays a state that looks the same
/// at any time and runs on, and neither its own animator nor its parent's has changed since
/// (<see cref="Animator.Changes"/>). So a still frame works out afresh only the items that move or
/// play a pose that moves. Nothing here touches the graphics card, so the benchmarks can time it
/// beside the headless frame.
/// </summary>
public sealed class ScenePlacement
{
    // The most a pose grows a picture (a fade spreads it by 30 %) and moves it (a bob of 3 pixels);
    // a pressed button only shrinks, toward a centre that is on the screen when the button is.
    private const float LargestPoseScale = 1.3f;
    private const float LargestPoseShift = 4f;

    private readonly GameWorld _world;
    private readonly Vector2 _reference;

    public ScenePlacement(GameWorld world)
    {
        _world = world;
        List = new DrawList(world);
        _reference = world.Camera.ScreenSize;
    }

    public DrawList List { get; }

    // The camera as this frame sees it, read once rather than for every item.
    private Vector3 _cameraPosition;
    private Vector2 _shake;
    private float _unitsPerPixel;

    // The slots of the items near enough to the screen to be placed, in draw order, and for every
    // slot whether it is among them; what the draw list's layout was when they were found.
    private readonly List<int> _near = new();
    private bool[] _isNear = [];
    private long _nearLayout = -1;
    private int _nearCount;

    // Each slot's last placement, for an item whose pose stands still: it holds while its round is
    // the current one and the animators that may pose it have not changed. A new round begins
    // whenever the camera moves, the list's layout changes or a button is pressed, let go, enabled
    // or made to take clicks or not; a slot that took a new place loses its placement. When items
    // only came and went, the placements and the nearness of the items that stayed move along
    // with them instead.
    private Kept[] _kept = [];
    private Button?[] _keptPressed = [];
    private int _round = 1;
    private long _looksTaken = -1;
    private long _buttons = -1;
    // The runs of items that stayed and moved to other slots in a carry.
    private readonly List<Run> _carried = new(64);
    // Each slot's figure look, with the animator it was read from and that animator's changes then:
    // it holds whatever the slot holds now, while the two still match.
    private FigureLook[] _figureLooks = [];
    // The pose each animator gave last, found by the animator (two that fall on one place take
    // turns at it): a figure's bar, its touch area and the figure itself, posed by one animator,
    // share the one pose worked out for the first of them in a frame.
    private readonly AnimatorPose[] _poses = new AnimatorPose[PosesKept];
    private const int PosesKept = 128;

    /// <summary>
    /// The slots of the draw list's items that may show this frame, in draw order: every other item
    /// is off the screen whatever its pose, and <see cref="Place"/> would find it so.
    /// </summary>
    public ReadOnlySpan<int> Near => CollectionsMarshal.AsSpan(_near);

    /// <summary>Brings the draw list up to date and reads the camera; call once a frame before placing items.</summary>
    public void Refresh()
    {
        List.Refresh();
        _looksTaken = List.LooksTaken;
        var camera = _world.Camera;
        var position = camera.Position;
        var shake = camera.ShakeOffset;
        float unitsPerPixel = camera.WorldUnitsPerPixel;
        bool still = position == _cameraPosition && shake == _shake && unitsPerPixel.Equals(_unitsPerPixel);
        _cameraPosition = position;
        _shake = shake;
        _unitsPerPixel = unitsPerPixel;
        long buttons = _world.DrawChanges.Buttons;
        bool relaid = List.Layout != _nearLayout;
        // Items only came and went since the near ones were found: the rest kept their order.
        bool carried = still && relaid && List.ShiftedFrom == _nearLayout && List.Span.Length <= _isNear.Length;
        if (!still || (relaid && !carried) || buttons != _buttons) _round++;
        _buttons = buttons;
        if (!still || (relaid && !carried))
        {
            FindNear();
            return;
        }
        if (carried) CarryNear();
        var replaced = List.Replaced;
        var items = List.Span;
        var looks = List.Looks;
        for (int i = 0; i < replaced.Length; i++) TestAgain(replaced[i], items, looks);
    }

    // Every item tested: after the camera moved, or when items came, went or changed their slots.
    private void FindNear()
    {
        _nearLayout = List.Layout;
        var items = List.Span;
        var looks = List.Looks;
        if (_isNear.Length < items.Length)
        {
            int room = Math.Max(items.Length, _isNear.Length * 2);
            _isNear = new bool[room];
            _kept = new Kept[room];
            _keptPressed = new Button?[room];
            _figureLooks = new FigureLook[room];
        }
        _near.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            bool near = MayShow(items[i].Canvas is not null, looks[i]);
            _isNear[i] = near;
            if (near) _near.Add(i);
        }
        // Past a list that grew shorter no slot is near, so a carry can clear just the near ones.
        if (_nearCount > items.Length) Array.Clear(_isNear, items.Length, _nearCount - items.Length);
        _nearCount = items.Length;
    }

    // The near items, and the kept placements, carried over a change in which items only came and
    // went: every run of items that stayed moves along by the items that went before it and those
    // that came before it, and its placements and nearness move with it, so only the items that
    // came are tested. Nothing before the first change is touched; between the first change and
    // the last the near ones are read off again from the slots, and past the last one they only
    // move along by as many as came less those that went.
    private void CarryNear()
    {
        _nearLayout = List.Layout;
        var items = List.Span;
        var looks = List.Looks;
        var gone = List.Gone;
        var came = List.Came;
        int before = _nearCount, count = items.Length;
        _carried.Clear();
        int from = 0, to = 0, g = 0, c = 0;
        // Where the run past the last change starts, in the old slots and in the new.
        int tailFrom = -1, tailTo = -1;
        while (true)
        {
            if (c < came.Length && came[c] == to)
            {
                to++;
                c++;
                continue;
            }
            if (g < gone.Length && gone[g] == from)
            {
                from++;
                g++;
                continue;
            }
            if (tailFrom < 0 && g == gone.Length && c == came.Length)
            {
                tailFrom = from;
                tailTo = to;
            }
            if (from >= before) break;
            int length = before - from;
            if (g < gone.Length) length = Math.Min(length, gone[g] - from);
            if (c < came.Length) length = Math.Min(length, came[c] - to);
            if (from != to) _carried.Add(new Run(from, to, length));
            from += length;
            to += length;
        }
        // The runs that move toward the front move first, front to back, and then those that move
        // toward the end, back to front: no run lands on one that has not moved yet.
        var runs = CollectionsMarshal.AsSpan(_carried);
        for (int r = 0; r < runs.Length; r++)
            if (runs[r].To < runs[r].From) Carry(runs[r]);
        for (int r = runs.Length - 1; r >= 0; r--)
            if (runs[r].To > runs[r].From) Carry(runs[r]);
        for (int i = 0; i < came.Length; i++)
        {
            int slot = came[i];
            _kept[slot].Round = 0;
            _isNear[slot] = MayShow(items[slot].Canvas is not null, looks[slot]);
        }
        if (count < before) Array.Clear(_isNear, count, before - count);
        _nearCount = count;
        int first = count;
        if (gone.Length > 0) first = gone[0];
        if (came.Length > 0) first = Math.Min(first, came[0]);
        // (Nothing came or went: nothing between, nothing moves.)
        if (tailFrom < first) tailFrom = tailTo = first;
        // The near ones before the first change stay, those past the last one move along, and
        // those between are read off the slots.
        int head = LowerBound(_near, first), tail = LowerBound(_near, tailFrom);
        int past = _near.Count - tail, shift = tailTo - tailFrom;
        _between.Clear();
        var isNear = _isNear.AsSpan(0, count);
        for (int slot = first; slot < tailTo; slot++)
            if (isNear[slot]) _between.Add(slot);
        int total = head + _between.Count + past;
        if (total > _near.Count) CollectionsMarshal.SetCount(_near, total);
        var near = CollectionsMarshal.AsSpan(_near);
        int at = head + _between.Count;
        if (at != tail) near.Slice(tail, past).CopyTo(near.Slice(at, past));
        if (shift != 0)
            for (int i = at; i < at + past; i++) near[i] += shift;
        CollectionsMarshal.AsSpan(_between).CopyTo(near.Slice(head));
        if (total < _near.Count) CollectionsMarshal.SetCount(_near, total);
    }

    // The near ones read off again between the first change and the last in a carry.
    private readonly List<int> _between = new(64);

    // Where the first near slot at or past the given one stands among the near ones.
    private static int LowerBound(List<int> near, int slot)
    {
        int at = near.BinarySearch(slot);
        return at < 0 ? ~at : at;
    }

    // A run of items that stayed, from its old first slot to its new one.
    private readonly record struct Run(int From, int To, int Length);

    private void Carry(in Run run)
    {
        Array.Copy(_kept, run.From, _kept, run.To, run.Length);
        Array.Copy(_keptPressed, run.From, _keptPressed, run.To, run.Length);
        Array.Copy(_isNear, run.From, _isNear, run.To, run.Length);
    }

    // One item that took a new place, tested again; it joins or leaves the near ones in its slot's order.
    // One that stays off the screen leaves its kept placement alone: whatever was kept for it in this
    // round says that it does not show, as a fresh look says, so the many that move far from the
    // camera (the crates of the other lanes) cost no more than the test.
    private void TestAgain(int slot, ReadOnlySpan<DrawItem> items, ReadOnlySpan<DrawLook> looks)
    {
        bool near = MayShow(items[slot].Canvas is not null, looks[slot]);
        bool was = _isNear[slot];
        if (near || was) _kept[slot].Round = 0;
        if (near == was) return;
        _isNear[slot] = near;
        int at = _near.BinarySearch(slot);
        if (near) _near.Insert(~at, slot);
        else _near.RemoveAt(at);
    }

    // The test that comes first in Place: off the screen with room for the largest pose.
    private bool MayShow(bool onCanvas, in DrawLook look)
    {
        var centre = look.Centre;
        var size = look.Size;
        if (!onCanvas)
        {
            centre = ToScreen(centre);
            size *= 1f / _unitsPerPixel;
        }
        return !IsOffScreen(centre, size * LargestPoseScale, LargestPoseShift);
    }

    /// <summary>Where the draw list's item in <paramref name="slot"/> lands this frame; false when it is hidden or off the screen.</summary>
    public bool Place(int slot, out Placement placement)
    {
        // Not yet seen by this refresh (the list looked at the scene again behind its back): worked out now.
        if ((uint)slot >= (uint)_kept.Length || List.LooksTaken != _looksTaken) return PlaceAfresh(slot, out placement);
        ref readonly var kept = ref _kept[slot];
        if (kept.Round != _round) return PlaceAndKeep(slot, out placement);
        if (kept.Posed)
        {
            // Whether the animators that may pose the item stand as they stood when it was kept.
            ref readonly var drawn = ref List.Looks[slot];
            if (kept.Own != ChangesOf(drawn.Animator) || kept.Parent != ChangesOf(drawn.ParentAnimator)) return PlaceAndKeep(slot, out placement);
            if (kept.Moving) return Posed(kept, _keptPressed[slot], MovingPose(Posing(drawn), kept.PoseAt), out placement);
        }
        // Built from its parts: a copy of the whole placement, which holds a reference, costs
        // several times as much. A pose that stands still and shows is the rest.
        placement = new Placement(kept.Centre, kept.Size, kept.UnitsToPixels, AnimationPose.Rest, _keptPressed[slot], kept.Rotation, kept.Scale, kept.Dimmed, kept.Look);
        return kept.Shown;
    }

    private static int ChangesOf(Animator? animator) => animator is null ? 0 : animator.Changes;

    // Worked out afresh and kept: whole while its pose stands still, else all but the pose, which
    // is then put on it every frame.
    private bool PlaceAndKeep(int slot, out Placement placement)
    {
        ref readonly var drawn = ref List.Looks[slot];
        ref var kept = ref _kept[slot];
        bool posed = drawn.Animator is not null || drawn.ParentAnimator is not null, shown = false;
        Button? pressed = null;
        placement = default;
        kept = default;
        int poseAt = 0;
        if (InReach(slot, out var centre, out var size, out float unitsToPixels))
        {
            poseAt = PoseAt(drawn);
            var pose = PoseOf(drawn, poseAt, out bool still);
            // Hidden until its animator changes: nothing more of it is worth working out.
            if (!(still && pose.Hidden))
            {
                var bare = Dressed(slot, centre, size, unitsToPixels, out pressed);
                shown = Posed(bare, pressed, pose, out placement);
                // A pose that stands still is kept on the placement; one that moves is put on it every frame.
                kept = still
                    ? new Kept(placement.Centre, placement.Size, placement.UnitsToPixels, placement.Rotation, placement.Scale, placement.Dimmed, shown, false, posed, placement.Look)
                    : bare with { Moving = true };
            }
        }
        kept.Posed = posed;
        kept.PoseAt = poseAt;
        kept.Own = ChangesOf(drawn.Animator);
        kept.Parent = ChangesOf(drawn.ParentAnimator);
        kept.Round = _round;
        // Most items have no button held over them, frame after frame: the slot is written only when that changes.
        ref var keptPressed = ref _keptPressed[slot];
        if (!ReferenceEquals(keptPressed, pressed)) keptPressed = pressed;
        return shown;
    }

    // A kept placement, but for the button held over it (kept beside it, so the placement holds no
    // reference), and whether it showed; or, for a pose that moves, all of the placement before the
    // pose is put on it. With the changes of its own and its parent's animators when it is posed,
    // and the round it was worked out in; for a pose that moves, where its animator's pose is kept.
    // (The flags stand together, so that a kept placement takes no more room than it must.)
    private record struct Kept(Vector2 Centre, Vector2 Size, float UnitsToPixels, float Rotation, Vector3 Scale, bool Dimmed, bool Shown,
        bool Moving, bool Posed, int Look)
    {
        public int Own, Parent, Round, PoseAt;
    }

    // A figure's look as its animator held it after so many changes.
    private record struct FigureLook(Animator? From, int Changes, int Look);

    // The pose an animator gave, with the frame it was worked out in and the animator's changes
    // then; a pose that stands still holds in any frame until the animator changes.
    private struct AnimatorPose
    {
        public Animator? From;
        public long Frame;
        public int Changes;
        public bool Still;
        public AnimationPose Pose;
    }

    private bool PlaceAfresh(int slot, out Placement placement)
    {
        if (Unposed(slot, out var bare, out var pressed)) return Posed(bare, pressed, PoseOf(List.Looks[slot], out _), out placement);
        placement = default;
        return false;
    }

    // The placement before its pose: on the screen, drawn in under the button held over it, with its
    // turn, scale, dimming and figure's look; false when it is off the screen whatever its pose.
    private bool Unposed(int slot, out Kept bare, out Button? pressed)
    {
        if (InReach(slot, out var centre, out var size, out float unitsToPixels))
        {
            bare = Dressed(slot, centre, size, unitsToPixels, out pressed);
            return true;
        }
        bare = default;
        pressed = null;
        return false;
    }

    // Where the item lies on the screen before its pose, and its size there; false when it is off
    // the screen whatever its pose.
    private bool InReach(int slot, out Vector2 centre, out Vector2 size, out float unitsToPixels)
    {
        ref readonly var drawn = ref List.Looks[slot];
        centre = drawn.Centre;
        size = drawn.Size;
        unitsToPixels = 1f;
        if (List.Span[slot].Canvas is null)
        {
            unitsToPixels = 1f / _unitsPerPixel;
            centre = ToScreen(centre);
            size *= unitsToPixels;
        }
        return !IsOffScreen(centre, size * LargestPoseScale, LargestPoseShift);
    }

    // The placement before its pose of an item in reach: drawn in under the button held over it,
    // with its turn, scale, dimming and figure's look.
    private Kept Dressed(int slot, Vector2 centre, Vector2 size, float unitsToPixels, out Button? pressed)
    {
        ref readonly var item = ref List.Span[slot];
        ref readonly var drawn = ref List.Looks[slot];
        pressed = PressedOver(item.Graphic, drawn);
        if (pressed is not null) (centre, size) = ButtonLook.Shrunk(centre, size, ScreenPosition(pressed.GameObject, item.Canvas is not null));
        bool dimmed = drawn.OwnButton && drawn.Button is { Interactable: false };
        int look = item.Graphic is PlatformImage && drawn.Animator is { } own ? LookAt(slot, own) : 0;
        return new Kept(centre, size, unitsToPixels, drawn.Rotation, drawn.Scale, dimmed, true, false, false, look);
    }

    // The placement with its pose put on it; false when the pose hides it or takes it off the screen.
    private bool Posed(in Kept bare, Button? pressed, in AnimationPose pose, out Placement placement)
    {
        if (!pose.Hidden)
        {
            var centre = bare.Centre + pose.Offset;
            var size = bare.Size * pose.Scale;
            if (!IsOffScreen(centre, size, 0f))
            {
                // The pose built again from its parts, as the kept placements are, rather than copied whole.
                placement = new Placement(centre, size, bare.UnitsToPixels, new AnimationPose(pose.Offset, pose.Rotation, pose.Scale, pose.Alpha, false),
                    pressed, bare.Rotation + pose.Rotation, bare.Scale, bare.Dimmed, bare.Look);
                return true;
            }
        }
        placement = default;
        return false;
    }

    // The pose from the object's own animator when it runs, else its parent's (Animator.Posing);
    // still when it looks the same at any time until the animator changes.
    private ref readonly AnimationPose PoseOf(in DrawLook drawn, out bool still) => ref PoseOf(drawn, PoseAt(drawn), out still);

    private ref readonly AnimationPose PoseOf(in DrawLook drawn, int at, out bool still)
    {
        if (Posing(drawn) is { Enabled: true } animator) return ref PoseBy(animator, at, out still);
        still = true;
        return ref Resting;
    }

    private static readonly AnimationPose Resting = AnimationPose.Rest;

    // The object's own animator when it runs, else its parent's, which then poses it only when it runs.
    private static Animator? Posing(in DrawLook drawn) => drawn.Animator is { Enabled: true } own ? own : drawn.ParentAnimator;

    // Where the pose of the animator that poses the item is kept in the book of poses.
    private static int PoseAt(in DrawLook drawn) =>
        Posing(drawn) is { } animator ? RuntimeHelpers.GetHashCode(animator) & (PosesKept - 1) : 0;

    // The moving pose of a kept item, from the animator that posed it when it was kept.
    private ref readonly AnimationPose MovingPose(Animator? animator, int at)
    {
        if (animator is not { Enabled: true }) return ref Resting;
        ref var known = ref _poses[at];
        if (ReferenceEquals(known.From, animator) && known.Frame == _world.Clock.FrameCount && known.Changes == animator.Changes) return ref known.Pose;
        return ref PoseBy(animator, at, out _);
    }

    // An animator's pose, kept at a place of the book of poses (any place does, a wrong one costs
    // only the working out). Between two frames an animator shows something else only through a
    // change it counts, so its pose holds for the frame while its changes stand; one that stands
    // still holds for good, and the animator need not even be caught up to tell it. The renderer
    // places its items between frames, never inside one.
    private ref readonly AnimationPose PoseBy(Animator animator, int at, out bool still)
    {
        ref var known = ref _poses[at];
        long frame = _world.Clock.FrameCount;
        if (ReferenceEquals(known.From, animator) && known.Changes == animator.Changes && (known.Still || known.Frame == frame))
        {
            still = known.Still;
            return ref known.Pose;
        }
        var state = animator.CurrentState(0, out float time, out bool runsOn);
        still = state is null || runsOn && state.Effect is AnimationEffect.None or AnimationEffect.Hidden;
        // Most often the same animator a frame on: the reference is written only when it is another.
        if (!ReferenceEquals(known.From, animator)) known.From = animator;
        known.Frame = frame;
        // Its changes read after it caught up: a one-shot state it ended meanwhile counts among them.
        known.Changes = animator.Changes;
        known.Still = still;
        known.Pose = state is null ? AnimationPose.Rest : AnimationPose.Of(state, time);
        return ref known.Pose;
    }

    // The figure's look of the item in a slot, read again only when its animator changed.
    private int LookAt(int slot, Animator own)
    {
        if (slot >= _figureLooks.Length) return LookOf(own);
        ref var kept = ref _figureLooks[slot];
        int changes = own.Changes;
        if (!ReferenceEquals(kept.From, own) || kept.Changes != changes) kept = new FigureLook(own, changes, LookOf(own));
        return kept.Look;
    }

    // The button held down that the item belongs to: the nearest button decides when it is enabled,
    // else the walk up goes on past it as ButtonLook's does.
    private static Button? PressedOver(Graphic graphic, in DrawLook drawn)
    {
        if (drawn.Button is not { } nearest) return null;
        if (!nearest.Enabled) return ButtonLook.Pressed(graphic.GameObject);
        return nearest.IsPressed && nearest.Interactable ? nearest : null;
    }

    /// <summary>
    /// Everything a drawn frame reads of the scene, without drawing: the list brought up to date and
    /// every item placed, as the renderer does before it hands rectangles to the graphics card.
    /// Returns how many items show.
    /// </summary>
    public int ReadFrame()
    {
        Refresh();
        int shown = 0;
        var near = Near;
        for (int i = 0; i < near.Length; i++)
            if (Place(near[i], out _)) shown++;
        return shown;
    }

    // A figure's look: the "Level" its animator holds (workers dress better as their lane's speed grows).
    private const string Look = "Level";

    public static int LookOf(GameObject obj) => obj.GetComponent<Animator>() is { } animator ? LookOf(animator) : 0;

    private static int LookOf(Animator animator) => animator.IntegerOrZero(Look);

    private Vector2 ScreenPosition(GameObject obj, bool onCanvas)
    {
        var p = obj.Position;
        return onCanvas ? new Vector2(p.X, p.Y) : ToScreen(new Vector2(p.X, p.Y));
    }

    // A world point on the screen, with the view's vibration shake.
    private Vector2 ToScreen(Vector2 world)
    {
        // As the camera's WorldToScreen works it out, with the camera read at the frame's start.
        var shaken = world - _shake;
        return new Vector2(
            (shaken.X - _cameraPosition.X) / _unitsPerPixel + _reference.X / 2f,
            (shaken.Y - _cameraPosition.Y) / _unitsPerPixel + _reference.Y / 2f);
    }

    private bool IsOffScreen(Vector2 centre, Vector2 size, float margin)
    {
        // Generous: a turned rectangle reaches at most half its diagonal from its centre.
        float reach = (MathF.Abs(size.X) + MathF.Abs(size.Y)) * 0.75f + margin;
        return centre.X + reach < 0f || centre.X - reach > _reference.X || centre.Y + reach < 0f || centre.Y - reach > _reference.Y;
    }
}
