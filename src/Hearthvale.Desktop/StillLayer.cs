using System.Numerics;
using Hearthvale.Platform;
using Raylib_cs;
using Material = Hearthvale.Platform.Material;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Desktop;

/// <summary>
/// What lies still at the bottom of the scene (the ground, the paths, the fences, the buildings),
/// drawn once into a picture of its own and laid into the window whole at every frame the camera
/// stands where it stood then. The picture holds a run of items from the start of the draw list:
/// every still one of them, and none of the few moving ones among them (a bird, a drifting cloud),
/// which are drawn over the picture afterwards, as long as none of them touches a still one drawn
/// after it. A picture is only the same as the window's to the pixel when it is drawn with the
/// camera at the same place, the same shake and the same window, so those are its key; any change
/// to one of its items (a move, a new look, an item that comes or goes in the run) or a moving one
/// that reaches a still one above it throws it away.
/// </summary>
public sealed class StillLayer : IDisposable
{
    /// <summary>The most items a run may leave out of its picture, to be drawn over it.</summary>
    public const int MostMoving = 160;

    // Fewer still items than this are not worth a picture of their own.
    private const int FewestStill = 8;

    private RenderTexture2D? _picture;
    private int _width, _height;
    private readonly HashSet<Graphic> _still = new();
    private readonly List<int> _stillIndex = new();
    private readonly List<ScreenRect> _stillReach = new();
    private readonly List<int> _moving = new();
    // The moving ones among the items drawn over the picture, to be checked at every frame.
    private readonly List<int> _checked = new();
    private readonly List<(Material Material, long Version)> _materials = new();

    /// <summary>Whether the picture holds the run for <see cref="Key"/>.</summary>
    public bool Valid { get; private set; }

    public LayerKey Key { get; private set; }

    /// <summary>How many items from the start of the draw list the run takes in (the moving ones among them included).</summary>
    public int Count { get; private set; }

    /// <summary>
    /// The items of the run left out of its picture, in draw order, to be drawn over it: the moving
    /// ones and the still ones that lie over a moving one.
    /// </summary>
    public IReadOnlyList<int> Moving => _moving;

    /// <summary>The moving ones among <see cref="Moving"/>: whether they keep clear of the picture's items is checked at every frame.</summary>
    public IReadOnlyList<int> Checked => _checked;

    public int StillCount => _stillIndex.Count;

    /// <summary>The draw list slot of the picture's <paramref name="i"/>th item, and all the screen it reaches.</summary>
    public (int Index, ScreenRect Reach) StillAt(int i) => (_stillIndex[i], _stillReach[i]);

    /// <summary>The screen the picture's items reach, overlaps counted again: what laying the picture saves drawing.</summary>
    public float StillArea { get; private set; }

    /// <summary>
    /// Whether an item may go into the picture: an upright-drawn image that nothing poses, presses,
    /// fills or sways, so that it looks the same until its object moves or its look changes.
    /// </summary>
    public static bool IsStill(in DrawItem item)
    {
        if (item.Graphic is not PlatformImage image) return false;
        if (item.Animator is not null || item.ParentAnimator is not null || item.Button is not null) return false;
        if (image.FillMethod != FillMethod.None || image.FillKeeper is not null) return false;
        return image.Material is not { } material || !material.IsKeywordEnabled(SpriteShader.ShakeKeyword);
    }

    /// <summary>Starts a new run for a key; the picture is not valid until <see cref="End"/>.</summary>
    public void Begin(LayerKey key)
    {
        Valid = false;
        Key = key;
        Count = 0;
        CutShort = false;
        StillArea = 0f;
        Laid = 0;
        _still.Clear();
        _stillIndex.Clear();
        _stillReach.Clear();
        _moving.Clear();
        _checked.Clear();
        _materials.Clear();
    }

    /// <summary>Whether a still item that reaches <paramref name="reach"/> would lie over one of the moving ones, which reach <paramref name="movingReach"/>.</summary>
    public static bool OverMoving(ScreenRect reach, ReadOnlySpan<ScreenRect> movingReach)
    {
        for (int i = 0; i < movingReach.Length; i++)
            if (Touch(movingReach[i], reach)) return true;
        return false;
    }

    public void AddStill(int index, in DrawItem item, ScreenRect reach)
    {
        _still.Add(item.Graphic);
        _stillIndex.Add(index);
        _stillReach.Add(reach);
        StillArea += reach.Area;
        if (item.Graphic.Material is { } material && !HasMaterial(material)) _materials.Add((material, material.Version));
    }

    /// <summary>
    /// Leaves an item out of the picture, to be drawn over it; a still one is watched as those in the
    /// picture are (drawn in the picture's place, it must stay where nothing in the picture reaches it).
    /// </summary>
    public void AddMoving(int index, in DrawItem item, bool still)
    {
        _moving.Add(index);
        if (still) _still.Add(item.Graphic);
        else _checked.Add(index);
    }

    /// <summary>
    /// Whether still items were left out of the picture for a moving one near them: once that one has
    /// gone its way, a new picture may take them in.
    /// </summary>
    public bool CutShort { get; set; }

    /// <summary>Frames the picture has been laid since it was drawn.</summary>
    public int Laid { get; set; }

    /// <summary>
    /// Ends the run after its last still item; the moving items after that are left out of it.
    /// Returns whether it is worth a picture: when not, nothing is kept.
    /// </summary>
    public bool End()
    {
        if (_stillIndex.Count < FewestStill)
        {
            Begin(Key);
            return false;
        }
        Count = _stillIndex[^1] + 1;
        while (_moving.Count > 0 && _moving[^1] >= Count) _moving.RemoveAt(_moving.Count - 1);
        while (_checked.Count > 0 && _checked[^1] >= Count) _checked.RemoveAt(_checked.Count - 1);
        return true;
    }

    /// <summary>
    /// The picture to draw the run into, of the window's size in pixels (made anew when that size
    /// changes): the run is drawn where the window has its box, so every edge falls on the same pixels.
    /// </summary>
    public RenderTexture2D Picture(int width, int height)
    {
        if (_picture is { } kept && _width == width && _height == height) return kept;
        if (_picture is { } old) Raylib.UnloadRenderTexture(old);
        var made = Raylib.LoadRenderTexture(width, height);
        // Laid in pixel for pixel: each pixel takes its own texel, never a blend of neighbours.
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Point);
        (_picture, _width, _height) = (made, width, height);
        return made;
    }

    /// <summary>The run is drawn into its picture.</summary>
    public void Drawn() => Valid = true;

    /// <summary>Throws the picture's content away: it is drawn again at the next still frame.</summary>
    public void Forget() => Valid = false;

    /// <summary>
    /// Whether the picture still holds the run, given what changed in the draw list since the last
    /// frame: the lowest slot that changed and the graphics placed again.
    /// </summary>
    public bool Holds(LayerKey key, int reshaped, List<Graphic> replaced)
    {
        if (!Valid || key != Key || reshaped < Count) return false;
        for (int i = 0; i < replaced.Count; i++)
            if (_still.Contains(replaced[i])) return false;
        for (int i = 0; i < _materials.Count; i++)
            if (_materials[i].Material.Version != _materials[i].Version) return false;
        return true;
    }

    /// <summary>Whether a moving item of the run at <paramref name="index"/>, reaching <paramref name="reach"/> now, touches a still one drawn after it.</summary>
    public bool TouchesStillAfter(int index, ScreenRect reach)
    {
        if (reach.IsEmpty) return false;
        for (int i = _stillIndex.Count - 1; i >= 0 && _stillIndex[i] > index; i--)
            if (Touch(_stillReach[i], reach)) return true;
        return false;
    }

    private bool HasMaterial(Material material)
    {
        for (int i = 0; i < _materials.Count; i++)
            if (ReferenceEquals(_materials[i].Material, material)) return true;
        return false;
    }

    // Whether two reaches share any pixel (a rectangle touching another's edge may still colour it).
    private static bool Touch(ScreenRect a, ScreenRect b)
        => !a.IsEmpty && !b.IsEmpty && a.MinX <= b.MaxX + 1f && b.MinX <= a.MaxX + 1f && a.MinY <= b.MaxY + 1f && b.MinY <= a.MaxY + 1f;

    public void Dispose()
    {
        if (_picture is { } picture) Raylib.UnloadRenderTexture(picture);
        _picture = null;
        Valid = false;
    }
}

/// <summary>
/// What a still picture is drawn for: the camera's place, shake and scale, the window's box in pixels
/// (from the window's top left) and the window's size.
/// </summary>
public readonly record struct LayerKey(Vector3 Camera, Vector2 Shake, float UnitsPerPixel, int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight);
