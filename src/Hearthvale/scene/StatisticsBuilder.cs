using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Lays out the statistics panel once every part of the village has put its figure in it: each
/// figure on a row of its own with its caption on the left, the vibration switch below them, a
/// title and a close button; and the way in, a button in the settings panel. Escape closes it.
/// </summary>
public sealed class StatisticsBuilder
{
    public const float Width = 470f, Height = 800f;
    private const float RowStep = 42f, FirstRowY = 300f;
    private const int PanelOrder = 50;

    // The figures, top to bottom, by the names their builders gave them, with what each one counts.
    private static readonly (string Figure, string Caption)[] Rows =
    {
        ("ResourcesText", "Lanes open"),
        ("StatCoinsTxt", "Coins won"),
        ("StatGemsTxt", "Gems won"),
        ("StatCollectedResTxt", "Resources collected"),
        ("StatWorkersTxt", "Workers"),
        ("StatResUpgradesTxt", "Lane upgrades"),
        ("StatMilestonesTxt", "Milestones reached"),
        ("StatJourneysTxt", "Cart journeys"),
        ("StatCraftingUpgradesTxt", "Crafting upgrades"),
        ("StatSoldTxt", "Goods sold"),
        ("StatMarketUpgradesTxt", "Market upgrades"),
        ("StatChallengesTxt", "Challenges won"),
        ("StatCardGamesTxt", "Card games won / lost"),
        ("StatDragonTxt", "Dragons defeated"),
    };

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public StatisticsBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject ui)
    {
        var k = _kit;
        var stats = ui.FindChild("StatsPanel") ?? throw new InvalidOperationException("The interface has no statistics panel.");
        var backing = stats.GetComponent<Image>()!;
        backing.Size = new System.Numerics.Vector2(Width, Height);
        backing.SortingOrder = PanelOrder;
        k.Text("Title", stats, 0f, Height / 2f - 46f, "Statistics", 34f, 360f, 44f, PanelOrder + 1, Ink);
        var close = k.Picture("Close", stats, Width / 2f - 32f, Height / 2f - 30f, Art.ButtonClose, 46f, 46f, PanelOrder + 2);
        close.GameObject.AddComponent(new Button()).OnClick(() => Close(stats));
        k.Closable(stats, () => Close(stats));

        float y = FirstRowY;
        foreach (var (figure, caption) in Rows)
        {
            if (stats.FindChild(figure)?.GetComponent<TextLabel>() is { } text) Row(stats, text, caption, y);
            y -= RowStep;
        }

        // The vibration switch on its own row under the figures, its caption where the others stand.
        y -= RowStep * 0.4f;
        if (stats.FindChild("VibrateCaption")?.GetComponent<TextLabel>() is { } vibration)
        {
            Place(vibration, -Width / 2f + 30f + 150f, y, 300f, TextAlign.Left);
            vibration.SortingOrder = PanelOrder + 1;
        }
        if (stats.FindChild("VibrateButton2")?.GetComponent<Image>() is { } toggle)
        {
            toggle.GameObject.LocalPosition = new System.Numerics.Vector3(Width / 2f - 60f, y, 0f);
            toggle.SortingOrder = PanelOrder + 1;
        }

        WayIn(stats);
    }

    private void Row(GameObject stats, TextLabel figure, string caption, float y)
    {
        // Caption from the left edge, figure flush right: a long number grows towards its caption.
        var label = _kit.Text(figure.GameObject.Name + "Caption", stats, 0f, 0f, caption, 21f, 250f, 30f, PanelOrder + 1, Ink, TextAlign.Left);
        Place(label, -Width / 2f + 30f + 125f, y, 250f, TextAlign.Left);
        Place(figure, Width / 2f - 30f - 80f, y, 160f, TextAlign.Right);
        figure.FontSize = 22f;
        figure.SortingOrder = PanelOrder + 1;
    }

    private static void Place(TextLabel text, float x, float y, float width, TextAlign align)
    {
        text.GameObject.LocalPosition = new System.Numerics.Vector3(x, y, 0f);
        text.Size = new System.Numerics.Vector2(width, 30f);
        text.Alignment = align;
    }

    // A button in the settings panel opens the statistics over it; closing them shows the settings again.
    private void WayIn(GameObject stats)
    {
        var settings = _parts.Settings;
        var panel = _kit.World.FindIncludingInactive("SettingsPanel") ?? throw new InvalidOperationException("The interface has no settings panel.");
        var button = _kit.Picture("StatisticsButton", panel, 97f, -133f, Art.ButtonGreen, 176f, 50f, 41);
        button.GameObject.AddComponent(new Button()).OnClick(() =>
        {
            settings.ClickSound.Play();
            stats.SetActive(true);
        });
        _kit.Text("Caption", button.GameObject, 0f, 0f, "Statistics", 24f, 160f, 40f, 42, Color.White, outline: true);
    }

    private void Close(GameObject stats)
    {
        _parts.Settings.ClickSound.Play();
        stats.SetActive(false);
    }
}
