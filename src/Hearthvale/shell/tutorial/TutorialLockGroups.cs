using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

/// <summary>The three lock groups, each found by its own flag of <see cref="TutorialLocks"/>.</summary>
public sealed class TutorialLockGroups
{
    /// <summary>Taps on the Food lane's field.</summary>
    public required GameObject Field { get; init; }

    /// <summary>The Food lane's worker-movement button.</summary>
    public required GameObject Movement { get; init; }

    /// <summary>Every other purchase button but the first cart's.</summary>
    public required GameObject Others { get; init; }

    public GameObject this[TutorialLocks group] => group switch
    {
        TutorialLocks.Field => Field,
        TutorialLocks.Movement => Movement,
        TutorialLocks.Others => Others,
        _ => throw new ArgumentOutOfRangeException(nameof(group), group, "Not one lock group."),
    };

    /// <summary>Stands the groups <paramref name="locks"/> names and takes the others away.</summary>
    public void Show(TutorialLocks locks)
    {
        Field.SetActive((locks & TutorialLocks.Field) != 0);
        Movement.SetActive((locks & TutorialLocks.Movement) != 0);
        Others.SetActive((locks & TutorialLocks.Others) != 0);
    }
}
