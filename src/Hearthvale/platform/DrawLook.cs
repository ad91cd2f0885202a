using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// What the drawing of a <see cref="DrawItem"/> reads of its object, kept beside it while nothing
/// changes: its place (<see cref="Graphic.Bounds"/>'s centre and full size, world units or canvas
/// pixels), the object's scale in the world and its total turn in degrees, the animators that may
/// pose it (its object's, else its parent's) and the nearest button on its object or above it.
/// </summary>
public readonly record struct DrawLook(Vector2 Centre, Vector2 Size, Vector3 Scale, float Rotation,
    Animator? Animator, Animator? ParentAnimator, Button? Button, bool OwnButton)
{
    /// <summary>
    /// The look with the place, scale and turn of <paramref name="graphic"/> read again from its
    /// object, whose world position and scale (<see cref="GameObject.Place"/>) are given.
    /// </summary>
    internal DrawLook PlacedAt(Graphic graphic, Vector3 position, Vector3 scale)
    {
        var obj = graphic.GameObject;
        var size = graphic.Size;
        return this with
        {
            Centre = new Vector2(position.X, position.Y),
            Size = new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y)),
            Scale = scale,
            Rotation = Turn(obj),
        };
    }

    /// <summary>An object's total turn, added up from itself to the top.</summary>
    internal static float Turn(GameObject obj)
    {
        float degrees = 0f;
        for (var o = obj; o is not null; o = o.Parent) degrees += o.LocalRotation;
        return degrees;
    }
}
