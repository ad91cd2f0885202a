namespace Hearthvale.Shell.Tutorial;

/// <summary>The three lock groups that keep presses off what a step does not want pressed yet.</summary>
[Flags]
public enum TutorialLocks
{
    None = 0,

    /// <summary>The first group: taps on the Food lane's field.</summary>
    Field = 1,

    /// <summary>The second group: the Food lane's worker-movement button.</summary>
    Movement = 2,

    /// <summary>The third group: every other purchase button but the first cart's.</summary>
    Others = 4,

    All = Field | Movement | Others,
}
