using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>One quick-jump button: its image, its unlit and lit pictures, and whether it is lit.</summary>
public sealed class QuickJumpButton
{
    public required Image Button { get; init; }
    public required Sprite Off { get; init; }
    public required Sprite On { get; init; }

    /// <summary>The button shows its lit picture.</summary>
    public bool Switch;

    /// <summary>Shows the lit or the unlit picture; a button already in that state is left alone.</summary>
    public void Light(bool lit)
    {
        if (Switch == lit) return;
        Switch = lit;
        Button.Sprite = lit ? On : Off;
    }
}
