using System.Numerics;
using Hearthvale.Platform;
using Hearthvale.Progression;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the research button in the bottom bar and the research panel over a dimmed screen: the
/// gem balance, a close button and one row per track (picture, name, what it boosts, bar with its
/// percentage, and a buy button with the gem price).
/// </summary>
public sealed class ResearchPanelBuilder
{
    private static readonly Color BarViolet = Color.FromHex("#b58cff");

    private static readonly (string Name, string Boost)[] Rows =
    {
        ("Cart Storage", "Carts carry more"),
        ("Cart Speed", "Carts drive and load faster"),
        ("Market Speed", "Stalls sell faster"),
        ("Resource Collection", "Every delivery brings more"),
        ("Worker Speed", "Workers walk and gather faster"),
        ("Crafting Speed", "The workbench on show crafts faster"),
    };

    // The first track row's height on the panel, and the step down to the next.
    private const float FirstRowY = 180f, RowStep = 78f;
    private static readonly Vector2 PanelSize = new(500f, 620f);
    // The column of a row's name, boost line and bar.
    private const float ColumnX = -56f, ColumnWidth = 220f;

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public ResearchPanelBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public ResearchPanelParts Build(InterfaceParts ui, GoalPanelParts goals, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var research = _parts.Research;
        var hub = _parts.Hub;
        var button = k.Picture("ResearchButton", ui.BottomBar, new(InterfaceLayout.ResearchButtonX, 0f), Art.ResearchButton, new(60f), ScreenLayer.BarButton);
        button.GameObject.AddComponent(new Button()).OnClick(research.OpenPanel);
        var click = k.Sound(button.GameObject, Sounds.Click);

        // The dim cover catches every tap outside the panel while it is open.
        var cover = k.Picture("ResearchBkground", ui.Root, InterfaceLayout.Middle, Art.White, ui.Root.World.Camera.ScreenSize, ScreenLayer.Panel,
            Color.Black.WithAlpha(0.55f));
        cover.RaycastTarget = true;

        var panel = k.Object("ResearchPanel", ui.Root, InterfaceLayout.Middle);
        k.Image(panel, Art.Panel, PanelSize, ScreenLayer.OnPanel).RaycastTarget = true;
        k.Text("Title", panel, new(0f, 272f), "Research", TextStyles.PanelTitle.Sized(32f), box: new(300f, 40f), ScreenLayer.PanelCaption);
        // The gem balance at the top right, under the close button.
        k.Picture("Gem", panel, new(150f, 230f), Art.Gem, new(30f), ScreenLayer.PanelCaption);
        var gems = k.Text("GemTCounter", panel, new(206f, 230f), "0", TextStyles.Parchment(22f, TextAlign.Left), box: new(70f, 30f), ScreenLayer.PanelCaption);
        var close = k.Picture("CloseResearch", panel, new(226f, 286f), Art.ButtonClose, new(50f), ScreenLayer.PanelRow);
        close.GameObject.AddComponent(new Button()).OnClick(research.ClosePanel);
        k.Closable(panel, research.ClosePanel);

        var icons = Art.ResearchIcons();
        for (int i = 0; i < research.Tracks.Length; i++) Row(panel, research, research.Tracks[i], icons[i], Rows[i], FirstRowY - RowStep * i);
        research.Attach(new ResearchView
        {
            Hub = hub,
            Scrolling = _parts.Scrolling,
            Tutorials = _parts.Tutorials,
            Missions = _parts.Missions,
            Market = purchases.Market,
            Crafting = _parts.Crafting,
            Carts = purchases.Carts.Parts.Select(cart => cart.Cart).ToArray(),
            Workers = _parts.Workers,
            MissionToggleButton = goals.Toggle,
            ResearchButton = button,
            NormalButton = Art.ResearchButton,
            NotifButton = Art.ResearchButtonLit,
            ClickSound = click,
            ResearchBkground = cover.GameObject,
            ResearchPanel = panel,
            GemTCounter = gems,
        });
        return new ResearchPanelParts(button);
    }

    private void Row(GameObject panel, Research research, ResearchTrack track, Sprite icon, (string Name, string Boost) text, float y)
    {
        var k = _kit;
        string name = track.Kind.ToString();
        // A row from its centre: the picture at the left, then a column of name, boost and bar, and the
        // buy button at the right.
        var row = k.Object(name + "Row", panel, new Vector2(0f, y));
        k.Picture("RowBack", row, Vector2.Zero, Art.BarBack, new(460f, 70f), ScreenLayer.PanelCaption, Color.White.WithAlpha(0.18f));
        k.Picture("Icon", row, new(-196f, 0f), icon, new(52f), ScreenLayer.PanelRow);
        var line = TextStyles.Parchment(18f, TextAlign.Left);
        k.Text("Name", row, new(ColumnX, 20f), text.Name, line, box: new(ColumnWidth, 24f), ScreenLayer.PanelRow);
        k.Text("Boost", row, new(ColumnX, 1f), text.Boost, line.Sized(15f), box: new(ColumnWidth, 20f), ScreenLayer.PanelRow);

        var bar = new Vector2(ColumnX, -20f);
        k.Picture("BarBack", row, bar, Art.BarBack, new(ColumnWidth, 16f), ScreenLayer.PanelRow);
        var fill = k.Picture(name + "PerBar", row, bar, Art.BarFill, new(ColumnWidth - 4f, 12f), ScreenLayer.RowFill, BarViolet);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var percent = k.Text(name + "PerTxt", row, bar, "0%", TextStyles.ButtonCaption(20f), box: new(ColumnWidth - 10f, 22f), ScreenLayer.Credits);

        var buy = k.Picture(name + "Button", row, new(168f, 0f), Art.ButtonGreen, new(104f, 50f), ScreenLayer.PanelRow);
        var button = buy.GameObject.AddComponent(new Button());
        button.OnClick(() => research.Upgrade(track.Kind));
        // The gem and its cost, a small gap between them, the pair in the button's middle.
        var gem = k.Picture("Gem", buy.GameObject, new(-14f, 0f), Art.Gem, new(24f), ScreenLayer.RowFill);
        var price = k.Text(name + "GemTxt", buy.GameObject, new(34f, 0f), "5", TextStyles.Lettering(20f, TextAlign.Left), box: new(60f, 26f), ScreenLayer.RowFill);
        _parts.Hub.PriceIcons.Add(price, gem);
        _parts.Hub.PriceIcons.SetEndSize(price, TextStyles.PanelEndMarkSize);
        track.Attach(new ResearchTrackView { Button = button, PercentText = percent, GemPriceText = price, PercentBar = fill });
    }
}

/// <summary>What the research panel builder makes that the tutorial takes: the research button in the bottom bar.</summary>
public sealed record ResearchPanelParts(Image Button);
