namespace Hearthvale.Shell.Tutorial;

/// <summary>Which row a task's hint panel stands on, the speakers at its left end.</summary>
public enum TutorialHintRow
{
    /// <summary>The speech bubble's bottom row, where the speakers stand in a speech.</summary>
    Speech,

    /// <summary>
    /// Lower and a line shorter, under buttons the speech's row would hide: the workshop's two upgrade
    /// buttons at the crafting stop, the cart purchases while the view follows the first cart.
    /// </summary>
    Low,
}
