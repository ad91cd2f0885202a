using System.Numerics;
using Hearthvale.Core.Visitors;

namespace Hearthvale.Tests.Visitors;

/// <summary>Where the dragon is and where it waits, in the plane.</summary>
public static class DragonPlace
{
    public static Vector2 Start(Dragon dragon) => Flat(dragon.StartPoint.Position);

    public static Vector2 Now(Dragon dragon) => Flat(dragon.GameObject.Position);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
