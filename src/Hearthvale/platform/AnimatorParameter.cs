namespace Hearthvale.Platform;

public enum AnimatorParameterKind
{
    Bool,
    Int,
    Trigger,
}

/// <summary>A parameter's kind and default value (bools and triggers as 0 or 1).</summary>
public readonly record struct AnimatorParameter(AnimatorParameterKind Kind, int Default);
