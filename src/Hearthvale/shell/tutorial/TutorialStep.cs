namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// One step of the main tutorial, done when <see cref="Tutorials.TutorialPart"/> stands at
/// <see cref="Part"/>. A task (a step with a <see cref="Task"/>) names the goal that ends it; the step
/// after a task is the speech its goal brings, done in the frame the goal is met. Every other step is
/// done by the next button. What a step leaves out stays as the step before left it.
/// </summary>
public sealed record TutorialStep(int Part)
{
    public TutorialSpeaker Speaker { get; init; } = TutorialSpeaker.Unchanged;

    /// <summary>The speech typed into the speech panel.</summary>
    public string? Speech { get; init; }

    /// <summary>The hint panel's line over a task; empty takes the hint panel away.</summary>
    public string? Hint { get; init; }

    /// <summary>The row a task's hint panel stands on; every task names its own.</summary>
    public TutorialHintRow HintRow { get; init; } = TutorialHintRow.Speech;

    /// <summary>The task on the banner over the village.</summary>
    public string? Task { get; init; }

    /// <summary>What ends the task; the next step waits for it.</summary>
    public TutorialGoal? Until { get; init; }

    public TutorialCovers Covers { get; init; } = TutorialCovers.Unchanged;

    /// <summary>The lock groups that stand during the step; null leaves them as they are.</summary>
    public TutorialLocks? Locks { get; init; }

    /// <summary>Whether the Food lane's first worker takes taps; null leaves it as it is.</summary>
    public bool? WorkerTaps { get; init; }

    public TutorialHands Hands { get; init; } = TutorialHands.Unchanged;

    public TutorialCamera Camera { get; init; } = TutorialCamera.Stays;

    public TutorialUnlocks Unlocks { get; init; } = TutorialUnlocks.None;

    /// <summary>The cloud over the village fades away.</summary>
    public bool ClearsCloud { get; init; }

    /// <summary>The step ends the tutorial.</summary>
    public bool Ends { get; init; }
}
