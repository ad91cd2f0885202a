using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

/// <summary>The main tutorial's hands, named as <see cref="TutorialHands"/> names what a step does with them.</summary>
public sealed class TutorialHandPieces
{
    /// <summary>The holder of the worker's hand.</summary>
    public required GameObject Holder { get; init; }

    /// <summary>The hand of "Tap the resource area": it follows the Food lane's first worker, which the step wants tapped.</summary>
    public required Image Worker { get; init; }

    /// <summary>The hand at the first cart's button, shown until the step that asks for the cart has it bought.</summary>
    public required GameObject Cart { get; init; }

    /// <summary>The hand at the Food lane's worker-movement button, shown while the step asks for its ten levels.</summary>
    public required GameObject Movement { get; init; }
}
