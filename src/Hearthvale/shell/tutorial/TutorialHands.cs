namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// What a step does with the main tutorial's hands; a hand left null stays as it stands. The worker's
/// hand is a picture inside a holder: the holder can stand with the picture switched off, as it does
/// from the cart's speech on, which draws nothing.
/// </summary>
public readonly record struct TutorialHands(bool? Holder = null, bool? Worker = null, bool? Cart = null, bool? Movement = null)
{
    public static readonly TutorialHands Unchanged = default;
}
