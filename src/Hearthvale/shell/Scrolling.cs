using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>Moves the main camera up and down the village strip.</summary>
public sealed class Scrolling : Component
{
    /// <summary>The camera may move.</summary>
    public bool canScroll = true;

    /// <summary>Camera height of the throne room.</summary>
    public int THPosition;

    /// <summary>Camera height of the Food lane.</summary>
    public int FoodResourcesPosition;

    /// <summary>Jumps to the throne room while the camera may move.</summary>
    public void ToThroneRoom()
    {
        if (!canScroll) return;
        MoveTo(THPosition);
    }

    /// <summary>Jumps to the Food lane while the camera may move.</summary>
    public void Food()
    {
        if (!canScroll) return;
        MoveTo(FoodResourcesPosition);
    }

    protected internal override void Start() => Food();

    private void MoveTo(float height)
    {
        var p = World.Camera.Position;
        World.Camera.Position = p with { Y = height };
    }
}
