namespace Hearthvale.Shell.Tutorial;

/// <summary>Where the hint panel stands on each of its rows, found by the <see cref="TutorialHintRow"/> a task names.</summary>
public sealed class TutorialHintRows
{
    public required TutorialHintPlace Speech { get; init; }
    public required TutorialHintPlace Low { get; init; }

    /// <summary>The side tutorials' task panel, its one speaker at its left end.</summary>
    public required TutorialHintPlace SideTask { get; init; }

    public TutorialHintPlace this[TutorialHintRow row] => row switch
    {
        TutorialHintRow.Speech => Speech,
        TutorialHintRow.Low => Low,
        _ => throw new ArgumentOutOfRangeException(nameof(row), row, "Not one hint row."),
    };
}
