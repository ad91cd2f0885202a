using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core.Scenery;

/// <summary>Makes the camera sort overlapping world pictures by their distance along its view direction.</summary>
public sealed class Perspective2DSortMode : Component
{
    protected internal override void Awake()
    {
        World.Camera.SortMode = TransparencySortMode.CustomAxis;
        World.Camera.CustomSortAxis = new Vector3(0f, 0f, 1f);
    }
}
