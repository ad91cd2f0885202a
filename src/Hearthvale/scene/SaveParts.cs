using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the save builder makes: the status line and the reset button in the settings panel, the
/// reset's two confirmation pages and its done page, the notice page with the plain backdrop a second
/// game on a held folder shows it on, and the offline page with the
/// coins earned (the adverts' line), the minutes away and the tip.
/// </summary>
public sealed record SaveParts(
    TextLabel Status,
    Button Reset,
    GameObject CheckPage1,
    GameObject CheckPage2,
    GameObject ResetDonePage,
    TextLabel ResetDoneText,
    GameObject SaveNoticePage,
    TextLabel SaveNoticeText,
    GameObject AlreadyOpenBackdrop,
    GameObject OfflineTimePage,
    TextLabel CoinsEarntText,
    TextLabel MinutesAwayText,
    TextLabel TipText);
