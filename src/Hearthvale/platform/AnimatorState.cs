namespace Hearthvale.Platform;

/// <summary>One named state of an animator layer.</summary>
public sealed record AnimatorState(string Name, float Duration, bool Loop, AnimationEffect Effect);
