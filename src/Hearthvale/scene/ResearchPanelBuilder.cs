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

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public ResearchPanelBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject ui)
    {
        var k = _kit;
        var research = _parts.Research;
        var hub = _parts.Hub;
        research.GMScript = hub;
        research.ScrollScript = _parts.Scrolling;
        research.TutScript = _parts.Tutorials;
        research.MissionScript = _parts.Missions;
        research.MissionToggleButton = _parts.Missions.ToggleButton;
        research.SellingScript = hub.SellingScript;
        research.CraftScript = _parts.Crafting;
        var carts = hub.Transport_Handler.Parts;
        research.Cart1 = carts[0].Cart.GameObject;
        research.Cart2 = carts[1].Cart.GameObject;
        research.Cart3 = carts[2].Cart.GameObject;
        research.Cart4 = carts[3].Cart.GameObject;
        research.NormalButton = Art.ResearchButton;
        research.NotifButton = Art.ResearchButtonLit;

        var bottom = ui.FindChild("BottomBar") ?? k.Object("BottomBar", ui, 270f, 40f);
        var button = k.Picture("ResearchButton", bottom, -226f, 0f, Art.ResearchButton, 60f, 60f, 3);
        button.GameObject.AddComponent(new Button()).OnClick(research.OpenPanel);
        research.ResearchButton = button;
        research.ClickSound = k.Sound(button.GameObject, Sounds.Gem);

        // The dim cover catches every tap outside the panel while it is open.
        var cover = k.Picture("ResearchBkground", ui, 270f, 480f, Art.White, 540f, 960f, 40, Color.Black.WithAlpha(0.55f));
        cover.RaycastTarget = true;
        research.ResearchBkground = cover.GameObject;

        var panel = k.Object("ResearchPanel", ui, 270f, 480f);
        k.Image(panel, Art.Panel, 500f, 620f, 41).RaycastTarget = true;
        k.Text("Title", panel, 0f, 272f, "Research", 32f, 300f, 40f, 42, Ink);
        k.Picture("Gem", panel, 150f, 230f, Art.Gem, 30f, 30f, 42);
        research.GemTCounter = k.Text("GemTCounter", panel, 200f, 230f, "0", 22f, 70f, 30f, 42, Ink, TextAlign.Left);
        var close = k.Picture("CloseResearch", panel, 226f, 286f, Art.ButtonClose, 50f, 50f, 43);
        close.GameObject.AddComponent(new Button()).OnClick(research.ClosePanel);
        k.Closable(panel, research.ClosePanel);

        var icons = Art.ResearchIcons();
        for (int i = 0; i < research.Tracks.Length; i++) Row(panel, research, research.Tracks[i], icons[i], Rows[i], FirstRowY - RowStep * i);
        research.ResearchPanel = panel;
    }

    private void Row(GameObject panel, Research research, ResearchTrack track, Sprite icon, (string Name, string Boost) text, float y)
    {
        var k = _kit;
        string name = track.Kind.ToString();
        var row = k.Object(name + "Row", panel, 0f, y);
        k.Picture("RowBack", row, 0f, 0f, Art.BarBack, 460f, 70f, 42, Color.White.WithAlpha(0.18f));
        k.Picture("Icon", row, -196f, 0f, icon, 52f, 52f, 43);
        k.Text("Name", row, -56f, 20f, text.Name, 18f, 220f, 24f, 43, Ink, TextAlign.Left);
        k.Text("Boost", row, -56f, 1f, text.Boost, 12f, 220f, 18f, 43, Ink, TextAlign.Left);

        k.Picture("BarBack", row, -56f, -20f, Art.BarBack, 220f, 16f, 43);
        track.PerBar = k.Picture(name + "PerBar", row, -56f, -20f, Art.BarFill, 216f, 12f, 44, BarViolet);
        track.PerBar.FillMethod = FillMethod.Horizontal;
        track.PerBar.FillAmount = 0f;
        track.PerTxt = k.Text(name + "PerTxt", row, -56f, -20f, "0%", 12f, 210f, 16f, 45, Color.White, outline: true);

        var buy = k.Picture(name + "Button", row, 168f, 0f, Art.ButtonGreen, 104f, 50f, 43);
        track.Button = buy.GameObject.AddComponent(new Button());
        track.Button.OnClick(() => research.Upgrade(track.Kind));
        k.Picture("Gem", buy.GameObject, -26f, 0f, Art.Gem, 24f, 24f, 44);
        track.GemTxt = k.Text(name + "GemTxt", buy.GameObject, 12f, 0f, "5", 20f, 60f, 26f, 44, Cream, TextAlign.Left, outline: true);
    }
}
