using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>One quick-jump button: its image, its unlit and lit pictures, and whether it is lit.</summary>
public sealed class QuickJumpButton
{
    public Image Button = null!;
    public Sprite? Off;
    public Sprite? On;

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
