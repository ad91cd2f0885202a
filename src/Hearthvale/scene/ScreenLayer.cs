namespace Hearthvale.Scene;

/// <summary>
/// Draw order of the interface, bottom to top. Every picture and text on the screen canvas takes one
/// of these, so what covers what is read here and nowhere else. The screen always draws over the
/// village (see <see cref="WorldLayer"/>).
/// </summary>
public enum ScreenLayer
{
    /// <summary>Bars and panels lying on the screen: the top and bottom bars.</summary>
    Bar = 0,
    /// <summary>Icons, texts and buttons standing on the bars.</summary>
    OnBar = 1,
    /// <summary>Marks over the bars' buttons: the challenger alert in the top bar's gap.</summary>
    Plate = 4,
    /// <summary>Popups over the village: the duel's end box.</summary>
    Popup = 20,
    /// <summary>What a popup shows: its lines and its button.</summary>
    OnPopup = 21,
    /// <summary>The caption on a popup's button.</summary>
    PopupCaption = 22,
    /// <summary>The coins, gems and gain numbers flying over the screen, above the popups.</summary>
    Flying = 30,
    /// <summary>The statistics' title, rows and vibration switch.</summary>
    OnStatistics = 51,
}
