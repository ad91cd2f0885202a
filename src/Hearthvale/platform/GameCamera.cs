using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>How overlapping transparent world sprites of one sorting order are ordered.</summary>
public enum TransparencySortMode
{
    /// <summary>Hierarchy order.</summary>
    Default,
    /// <summary>Lower on the sort axis draws in front (for a top-down village, lower y in front).</summary>
    CustomAxis,
}

/// <summary>
/// The orthographic main camera over the reference screen. The camera looks along +z; a screen
/// point "at depth d" lies at world z = camera z + d.
/// </summary>
public sealed class GameCamera
{
    /// <summary>The reference screen in pixels, known before any world is made (a window opens at this size).</summary>
    public static Vector2 ReferenceScreen => new(540f, 960f);

    /// <summary>The reference screen in pixels: every screen position is measured on it.</summary>
    public Vector2 ScreenSize { get; } = ReferenceScreen;

    public Vector3 Position { get; set; } = new(0f, 0f, -10f);

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 50f;

    public TransparencySortMode SortMode { get; set; } = TransparencySortMode.Default;
    public Vector3 CustomSortAxis { get; set; } = new(0f, 1f, 0f);

    /// <summary>A sideways offset of the view in world units, for the vibration stand-in's shake.</summary>
    public Vector2 ShakeOffset { get; set; }

    private float UnitsPerPixel => OrthographicSize * 2f / ScreenSize.Y;

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        float u = UnitsPerPixel;
        return new Vector3(
            Position.X + (screen.X - ScreenSize.X / 2f) * u,
            Position.Y + (screen.Y - ScreenSize.Y / 2f) * u,
            Position.Z + screen.Z);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        float u = UnitsPerPixel;
        return new Vector2(
            (world.X - Position.X) / u + ScreenSize.X / 2f,
            (world.Y - Position.Y) / u + ScreenSize.Y / 2f);
    }

    /// <summary>World units shown per screen pixel.</summary>
    public float WorldUnitsPerPixel => UnitsPerPixel;
}
