using Hearthvale.Platform;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// The lines and pages the save shows: the lanes-open line, the status line, the reset's pages, the
/// save notice and the offline page, all set once the village is built, so a piece left out is a
/// build error.
/// </summary>
public sealed class SavePagesView
{
    /// <summary>The statistics line that shows how many lanes are bought.</summary>
    public required TextLabel ResourcesText { get; init; }

    /// <summary>The status line: the save's path, then the stages of saving, loading and the reset.</summary>
    public required TextLabel debugtext { get; init; }

    /// <summary>The reset's two confirmation pages and its done page.</summary>
    public required GameObject CheckPage1 { get; init; }
    public required GameObject CheckPage2 { get; init; }
    public required GameObject ResetDonePage { get; init; }

    /// <summary>The done page's message: whether the save was deleted.</summary>
    public required TextLabel ResetDoneText { get; init; }

    /// <summary>The small page that tells the player what became of their save; its OK button closes it.</summary>
    public required GameObject SaveNoticePage { get; init; }

    /// <summary>The save page's message.</summary>
    public required TextLabel SaveNoticeText { get; init; }

    /// <summary>The plain backdrop, over the whole screen, that a second game on a held folder shows its notice on.</summary>
    public required GameObject AlreadyOpenBackdrop { get; init; }

    /// <summary>The offline page, with the coins earned, the minutes away and a tip.</summary>
    public required GameObject OfflineTimePage { get; init; }
    public required TextLabel CoinsEarntText { get; init; }
    public required TextLabel MinutesAwayText { get; init; }
    public required TextLabel TipText { get; init; }
}
