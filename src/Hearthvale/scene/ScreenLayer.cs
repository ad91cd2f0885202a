namespace Hearthvale.Scene;

/// <summary>
/// Draw order of the interface, bottom to top. Every picture and text on the screen canvas takes one
/// of these, so what covers what is read here and nowhere else. The screen always draws over the
/// village (see <see cref="WorldLayer"/>). The save pages (60–63) stand over everything, the tutorial
/// included; the statistics and the tutorial's cloud, lifted plank and panels share 50–52.
/// </summary>
public enum ScreenLayer
{
    /// <summary>The dim cover an advert's popup lays over the village, under the bars.</summary>
    PopupCover = -1,
    /// <summary>Bars and panels lying on the screen: the top and bottom bars.</summary>
    Bar = 0,
    /// <summary>Icons, texts and buttons standing on the bars.</summary>
    OnBar = 1,
    /// <summary>The level line and the experience bar's fill, over the bar's back.</summary>
    BarFill = 2,
    /// <summary>The buttons of the bars and the star at the experience bar's end.</summary>
    BarButton = 3,
    /// <summary>The dark plates under the goal slots and the quick-jump row, and the bank button's caption.</summary>
    Plate = 4,
    /// <summary>The goal slots, the quick-jump buttons and the advert buttons, on their plates or the bottom bar.</summary>
    OnPlate = 5,
    /// <summary>What a goal slot, a quick-jump button or an advert button shows: icons, lines, bar backs, captions.</summary>
    OnPlateButton = 6,
    /// <summary>A goal's progress fill.</summary>
    GoalBar = 7,
    /// <summary>A goal's counter, written over its bar.</summary>
    GoalCounter = 8,
    /// <summary>An alert badge on a quick-jump button: the crafting alert on the workshop's, a waiting challenger on the throne room's.</summary>
    Badge = 9,
    /// <summary>The top goal banner.</summary>
    Banner = 15,
    /// <summary>The banner's line.</summary>
    OnBanner = 16,
    /// <summary>Popups over the village: the advert's reward and "no video" popups, the duel's end box.</summary>
    Popup = 20,
    /// <summary>What a popup shows: its lines and its button.</summary>
    OnPopup = 21,
    /// <summary>The caption on a popup's button.</summary>
    PopupCaption = 22,
    /// <summary>The offline-earnings page.</summary>
    OfflinePage = 30,
    /// <summary>The coins, gems and gain numbers flying over the screen, above the popups (at the offline page's order).</summary>
    Flying = OfflinePage,
    /// <summary>Its texts, coin and advert button.</summary>
    OnOfflinePage = 31,
    /// <summary>The advert button's caption and the page's close button.</summary>
    OfflinePageButton = 32,
    /// <summary>The settings panel, the research panel's dim cover and the feature notice popup.</summary>
    Panel = 40,
    /// <summary>The settings panel's rows and buttons, the research panel's parchment and the notice's text.</summary>
    OnPanel = 41,
    /// <summary>Captions on the settings buttons, the research panel's title, gems and row backs, the notice's close button.</summary>
    PanelCaption = 42,
    /// <summary>A research row's pieces and buy button, the research close button and the speaker's portrait.</summary>
    PanelRow = 43,
    /// <summary>A research row's bar fill and the gem on its buy button.</summary>
    RowFill = 44,
    /// <summary>The credits panel, over the settings; also a research row's percentage, over its bar.</summary>
    Credits = 45,
    /// <summary>The credits' lines.</summary>
    OnCredits = 46,
    /// <summary>The close buttons of the settings and the credits.</summary>
    PanelClose = 47,
    /// <summary>The statistics panel, over the settings it is opened from; the tutorial's cloud shares the order.</summary>
    Statistics = 50,
    /// <summary>The statistics' title, rows and vibration switch.</summary>
    OnStatistics = 51,
    /// <summary>The statistics' close button.</summary>
    StatisticsClose = 52,
    /// <summary>The dim cover under a save page, over everything else, taking every press beside the page.</summary>
    SavePageCover = 60,
    /// <summary>The save's pages: the reset's questions, its done page and the save notice.</summary>
    SavePage = 61,
    /// <summary>A save page's title, message and buttons.</summary>
    OnSavePage = 62,
    /// <summary>The captions of a save page's buttons.</summary>
    SavePageCaption = 63,

    // ---- The tutorial: its locks just over the popups, its cloud and panels above every panel of the
    // main interface (sharing 50–52 with the statistics), all of it under the save pages. ----

    /// <summary>A tutorial lock over a bar's button (the research button): the veil that takes the press.</summary>
    TutorialLock = 25,
    /// <summary>The padlock on a tutorial lock.</summary>
    TutorialPadlock = 26,
    /// <summary>The cloud that hides the village while the tutorial speaks (the statistics' order).</summary>
    TutorialCloud = 50,
    /// <summary>The bottom bar's plank while the research pointer step lifts it above the cloud.</summary>
    LiftedOverCloud = 51,
    /// <summary>The tutorial's panels: the speech bubble, the hint panel and the task banners.</summary>
    TutorialPanel = 52,
    /// <summary>What stands on a tutorial panel: its text and the next button.</summary>
    OnTutorialPanel = 53,
    /// <summary>The next button's caption.</summary>
    TutorialButtonCaption = 54,
    /// <summary>The research button while the research pointer step lifts it, above its lifted plank (the next button's caption's order; the speech panel is away then).</summary>
    LiftedButtonOverCloud = 54,
    /// <summary>The speakers' portraits, and the research button's hand, which stands above the lifted button.</summary>
    TutorialPortraits = 55,
    /// <summary>The skip button, above everything the tutorial shows.</summary>
    TutorialSkip = 58,
    /// <summary>The skip button's caption.</summary>
    TutorialSkipCaption = 59,
}
