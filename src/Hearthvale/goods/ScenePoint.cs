using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>Where a scene object stands on the ground plane: its x and y.</summary>
internal static class ScenePoint
{
    public static Vector2 Of(GameObject obj)
    {
        var p = obj.Position;
        return new Vector2(p.X, p.Y);
    }
}
