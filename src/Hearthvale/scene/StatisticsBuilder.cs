using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// Fills the statistics panel once every part of the village that counts something is made: each
/// figure on a row of its own with its caption on the left, handed to the part that counts it; the
/// vibration switch below them, a title and a close button; and the way in, a button in the settings
/// panel. Escape closes it.
/// </summary>
public sealed class StatisticsBuilder
{
    /// <summary>The panel's size, a column of rows tall.</summary>
    // Between the top bar and the quick-jump row, clear of both.
    public static readonly Vector2 Size = new(470f, 730f);

    /// <summary>Where the panel's middle stands, in screen pixels: its foot just above the quick-jump row.</summary>
    public static readonly Vector2 At = new(InterfaceLayout.CentreX, 499f);

    private const float FirstRowY = 270f, RowStep = 40f, Margin = 30f;
    private const float CaptionWidth = 250f, FigureWidth = 160f, RowHeight = 30f;
    private const float VibrationCaptionWidth = 300f;
    private static readonly Vector2 TitleAt = new(0f, Size.Y / 2f - 46f);
    private static readonly Vector2 CloseAt = new(Size.X / 2f - 32f, Size.Y / 2f - 30f);
    // The way in stands right of the credits on their row of the settings panel.
    private static readonly Vector2 WayInAt = new(97f, -133f);

    // The lanes-open figure, which the save redraws too.
    private const string LanesOpen = "ResourcesText";

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public StatisticsBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    /// <summary>The figures, top to bottom: the figure's name, what it counts, its first text and who keeps it.</summary>
    private (string Figure, string Caption, string Start, Action<TextLabel> Keep)[] Rows(PurchaseButtonsParts purchases, VisitorParts visitors)
    {
        var hub = _parts.Hub;
        var upgrades = _parts.Upgrades;
        return
        [
            (LanesOpen, "Lanes open", "0", text => _parts.Locks.ResourcesText = text),
            ("StatCoinsTxt", "Coins won", "0", text => hub.CoinsWon.Label = text),
            ("StatGemsTxt", "Gems won", "0", text => hub.GemsWon.Label = text),
            ("StatCollectedResTxt", "Resources collected", "0", text => hub.CollectedResources.Label = text),
            ("StatWorkersTxt", "Workers", "0", text => upgrades.StatWorkersTxt = text),
            ("StatResUpgradesTxt", "Lane upgrades", "0", text => upgrades.StatResUpgradesTxt = text),
            ("StatMilestonesTxt", "Milestones reached", "0", text => upgrades.StatMilestonesTxt = text),
            ("StatJourneysTxt", "Cart journeys", "0", text => purchases.Carts.StatJourneysTxt = text),
            ("StatCraftingUpgradesTxt", "Crafting upgrades", "0", text => _parts.Crafting.StatCraftingUpgradesTxt = text),
            ("StatSoldTxt", "Goods sold", "0", text => purchases.Market.StatSoldTxt = text),
            ("StatMarketUpgradesTxt", "Market upgrades", "0", text => purchases.Market.StatMarketUpgradesTxt = text),
            ("StatChallengesTxt", "Challenges won", "0", text => hub.ChallengesWon.Label = text),
            ("StatCardGamesTxt", "Card games won / lost", "0 / 0", text => hub.Cards.CardGamesWon.Label = hub.Cards.CardGamesLost.Label = text),
            ("StatDragonTxt", "Dragons defeated", "0", text => visitors.Dragon.StatDragonTxt = text),
        ];
    }

    public StatisticsParts Build(InterfaceParts ui, SettingsParts settings, PurchaseButtonsParts purchases, VisitorParts visitors)
    {
        var k = _kit;
        var stats = ui.Stats;
        k.Text("Title", stats, TitleAt, "Statistics", TextStyles.PanelTitle, box: new(360f, 44f), ScreenLayer.OnStatistics);
        var close = k.Picture("Close", stats, CloseAt, Art.ButtonClose, new(46f), ScreenLayer.StatisticsClose);
        close.GameObject.AddComponent(new Button()).OnClick(() => Close(stats));
        k.Closable(stats, () => Close(stats));

        float half = Size.X / 2f - Margin;
        var rows = new PanelRows(k, stats, top: FirstRowY, left: -half, right: half, step: RowStep, ScreenLayer.OnStatistics,
            captionWidth: CaptionWidth, figureWidth: FigureWidth, height: RowHeight);
        TextLabel? lanesOpen = null;
        foreach (var (figure, caption, start, keep) in Rows(purchases, visitors))
        {
            var line = rows.Row(figure, caption, TextStyles.PanelLine, TextStyles.StatFigure, start);
            keep(line);
            if (figure == LanesOpen) lanesOpen = line;
        }

        // The vibration switch on its own row under the figures, its caption where the others stand.
        rows.Skip(0.4f);
        float y = rows.Take();
        k.Text("VibrateCaption", stats, new(rows.Left + VibrationCaptionWidth / 2f, y), "Vibration", TextStyles.PanelLine.Sized(22f),
            box: new(VibrationCaptionWidth, RowHeight), ScreenLayer.OnStatistics);
        var vibrate = k.Picture("VibrateButton2", stats, new(rows.Right - 30f, y), Art.VibrateOn, new(52f), ScreenLayer.OnStatistics);
        vibrate.GameObject.AddComponent(new Button()).OnClick(_parts.Hub.Vibration.ToggleVibrate);

        return new StatisticsParts(WayIn(stats, settings.Panel), vibrate,
            lanesOpen ?? throw new InvalidOperationException("The statistics have no lanes-open line."));
    }

    // A button in the settings panel opens the statistics over it; closing them shows the settings again.
    private Button WayIn(GameObject stats, GameObject panel)
    {
        var settings = _parts.Settings;
        var button = _kit.Picture("StatisticsButton", panel, WayInAt, Art.ButtonGreen, new(176f, 50f), ScreenLayer.OnPanel);
        var way = button.GameObject.AddComponent(new Button());
        way.OnClick(() =>
        {
            settings.View.ClickSound.Play();
            stats.SetActive(true);
        });
        _kit.Text("Caption", button.GameObject, Vector2.Zero, "Statistics", TextStyles.ButtonCaption(24f), box: new(160f, 40f), ScreenLayer.PanelCaption);
        return way;
    }

    private void Close(GameObject stats)
    {
        _parts.Settings.View.ClickSound.Play();
        stats.SetActive(false);
    }
}

/// <summary>
/// What the statistics builder makes: the way in from the settings panel, the vibration switch on the
/// panel, and the lanes-open line, which the save redraws at a load.
/// </summary>
public sealed record StatisticsParts(Button WayIn, Image Vibration, TextLabel LanesOpen);
