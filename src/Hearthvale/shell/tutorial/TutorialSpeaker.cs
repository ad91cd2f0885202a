namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// Who stands beside the speech bubble during a step: a portrait at the left, at the right, or both,
/// the bubble's tail turned to the left one when there is one. A side without a portrait is hidden.
/// </summary>
public readonly record struct TutorialSpeaker(bool Changes, TutorialPortrait? Left, TutorialPortrait? Right)
{
    /// <summary>The portraits and the bubble stay as the step before left them.</summary>
    public static readonly TutorialSpeaker Unchanged = default;

    /// <summary>Both portraits hidden.</summary>
    public static readonly TutorialSpeaker Nobody = new(true, null, null);

    public static TutorialSpeaker FromLeft(TutorialPortrait face) => new(true, face, null);

    public static TutorialSpeaker FromRight(TutorialPortrait face) => new(true, null, face);

    /// <summary>Two faces, the left one speaking.</summary>
    public static TutorialSpeaker Facing(TutorialPortrait left, TutorialPortrait right) => new(true, left, right);
}
