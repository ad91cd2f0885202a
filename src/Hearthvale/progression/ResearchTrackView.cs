using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// The research panel's row that shows one track, all set where the row is built, so a widget left
/// out is a build error.
/// </summary>
public sealed class ResearchTrackView
{
    /// <summary>The buy button (<c>XxxButton</c>).</summary>
    public required Button Button { get; init; }

    /// <summary>The percentage followed by "%" (<c>XxxPerTxt</c>).</summary>
    public required TextLabel PercentText { get; init; }

    /// <summary>The price of the next level in gems, or "-" at the top (<c>XxxGemTxt</c>).</summary>
    public required TextLabel GemPriceText { get; init; }

    /// <summary>The track's bar (<c>XxxPerBar</c>).</summary>
    public required Image PercentBar { get; init; }
}
