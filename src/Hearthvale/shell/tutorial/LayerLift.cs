using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

/// <summary>A picture that a tutorial step lifts above its cloud: the draw order it rests at and the one it is lifted to, both named where it is built.</summary>
public readonly record struct LayerLift(Graphic Graphic, int Resting, int Lifted)
{
    public void Apply(bool lifted) => Graphic.SortingOrder = lifted ? Lifted : Resting;
}
