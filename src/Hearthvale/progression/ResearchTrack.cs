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

    private ResearchTrackView? _view;

    /// <summary>The panel row that shows the track, handed over once by the research panel's builder.</summary>
    public ResearchTrackView View => _view ?? throw new InvalidOperationException($"The {Kind} research track was never attached to its row.");

    public void Attach(ResearchTrackView view) => _view = view;

    /// <summary>Gems for the next level: 5 × (level + 1), also past the top level.</summary>
    public float Price => PercentPerLevel * (Level + 1);

    /// <summary>Writes the price text of the next level.</summary>
    public void ShowPrice() => View.GemPriceText.Text = NumberText.Plain((int)Price);

    /// <summary>Writes the percentage text.</summary>
    public void ShowPercent() => View.PercentText.Text = NumberText.Plain(Percent) + "%";
}
