using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// One research track: its level 0 … 20, its percentage (5 per level) and the panel row that shows
/// them (buy button, percentage text, price text and bar).
/// </summary>
public sealed class ResearchTrack
{
    /// <summary>The top level of every track.</summary>
    public const int MaxLevel = 20;

    /// <summary>Percentage points one level adds.</summary>
    public const float PercentPerLevel = 5f;

    public ResearchTrack(ResearchKind kind) => Kind = kind;

    public ResearchKind Kind { get; }

    /// <summary>Levels bought (<c>XxxLvl</c>).</summary>
    public int Level;

    /// <summary>The boost in percent (<c>XxxPercent</c>); the boosted parts read it when they recompute.</summary>
    public float Percent;

    /// <summary>The buy button (<c>XxxButton</c>).</summary>
    public Button Button = null!;

    /// <summary>The percentage followed by "%" (<c>XxxPerTxt</c>).</summary>
    public TextLabel PerTxt = null!;

    /// <summary>The price of the next level in gems, or "-" at the top (<c>XxxGemTxt</c>).</summary>
    public TextLabel GemTxt = null!;

    /// <summary>The track's bar (<c>XxxPerBar</c>).</summary>
    public Image PerBar = null!;

    /// <summary>Gems for the next level: 5 × (level + 1), also past the top level.</summary>
    public float Price => PercentPerLevel * (Level + 1);

    /// <summary>Writes the price text of the next level.</summary>
    public void ShowPrice() => GemTxt.Text = NumberText.Plain((int)Price);

    /// <summary>Writes the percentage text.</summary>
    public void ShowPercent() => PerTxt.Text = NumberText.Plain(Percent) + "%";
}
