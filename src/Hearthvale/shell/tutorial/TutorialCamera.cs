namespace Hearthvale.Shell.Tutorial;

/// <summary>Where a step takes the camera, which the tutorial holds still otherwise.</summary>
public enum TutorialCamera
{
    Stays,

    /// <summary>Down to the cart station, then along with the first cart until a later move.</summary>
    FollowsCart,

    Crafting,
    Market,
    Food,
    ThroneRoom,
}
