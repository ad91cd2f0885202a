using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>
/// What the drawing of a <see cref="DrawItem"/> reads of its object, kept beside it while nothing
/// changes: its place (<see cref="Graphic.Bounds"/>'s centre and full size, world units or canvas
/// pixels), the object's scale in the world and its total turn in degrees, the animators that may
/// pose it (its object's, else its parent's) and the nearest button on its object or above it.
/// </summary>
public record struct DrawLook(Vector2 Centre, Vector2 Size, Vector3 Scale, float Rotation,
    Animator? Animator, Animator? ParentAnimator, Button? Button, bool OwnButton)
{
    // Only the place is written again where the look lies when its object moves: written whole,
    // the look's references would be stored over again with it.
    public Vector2 Centre { get; private set; } = Centre;
    public Vector2 Size { get; private set; } = Size;
    public Vector3 Scale { get; private set; } = Scale;
    public float Rotation { get; private set; } = Rotation;
    public Animator? Animator { get; init; } = Animator;
    public Animator? ParentAnimator { get; init; } = ParentAnimator;
    public Button? Button { get; init; } = Button;
    public bool OwnButton { get; init; } = OwnButton;

    /// <summary>
    /// Takes the place, scale and turn of <paramref name="graphic"/>'s object, whose world position,
    /// scale and total turn (<see cref="GameObject.PlaceTurned"/>) are given.
    /// </summary>
    internal void PlaceAt(Graphic graphic, Vector3 position, Vector3 scale, float turn)
    {
        var size = graphic.Size;
        Centre = new Vector2(position.X, position.Y);
        Size = new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y));
        Scale = scale;
        Rotation = turn;
    }

    /// <summary>An object's total turn, added up from itself to the top.</summary>
    internal static float Turn(GameObject obj)
    {
        float degrees = 0f;
        for (var o = obj; o is not null; o = o.Parent) degrees += o.LocalRotation;
        return degrees;
    }
}
