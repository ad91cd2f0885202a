using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

// The village's text looks, in world units, and those of the visitors and the duel.
public static partial class TextStyles
{
    /// <summary>The title over an area of the strip: "Throne Room", "Market", "Workshop", "Cart Station".</summary>
    public static readonly TextStyle AreaTitle = Painted(3.4f);

    /// <summary>A lane's name on its sign.</summary>
    public static readonly TextStyle LaneSign = Painted(2.6f);

    /// <summary>The goods waiting at a lane's station, flush right against its capacity.</summary>
    public static readonly TextStyle StationPile = WhiteFigure(2.6f, TextAlign.Right);

    /// <summary>A lane station's capacity ("/50"), after its pile.</summary>
    public static readonly TextStyle StationCapacity = new(2.2f, Caption, Outline: true, Align: TextAlign.Left);

    /// <summary>The coins a delivery brings, rising over the station.</summary>
    public static readonly TextStyle StationGain = new(3.2f, Gold, Outline: true);

    /// <summary>A lane's goods in the workshop store, beside its icon.</summary>
    public static readonly TextStyle StoreStock = WhiteFigure(2.2f, TextAlign.Left);

    /// <summary>The goods a cart carries, on the tag on its body.</summary>
    public static readonly TextStyle CartLoad = WhiteFigure(1.5f);

    /// <summary>A cart's capacity under its purchase button ("MS: 10").</summary>
    public static readonly TextStyle CartCapacity = Inked(1.5f);

    /// <summary>The bonus tap tier over its bar in the cart station.</summary>
    public static readonly TextStyle BonusTier = Inked(1.8f);

    /// <summary>The goods on the crafting board, in the goods' own colour.</summary>
    public static TextStyle BoardGoods(Color colour) => new(2.2f, colour, Outline: true);

    /// <summary>A line on the crafting board: the level, the grade, what a grade requires.</summary>
    public static TextStyle Board(float size, TextAlign align = TextAlign.Center) => new(size, Ink, Align: align);

    /// <summary>The crafting board's hint, smaller than its lines.</summary>
    public static readonly TextStyle BoardHint = new(1.5f, Ink);

    /// <summary>The speed level written over the crafting board's speed bar.</summary>
    public static readonly TextStyle BoardSpeedLevel = WhiteFigure(2.1f);

    /// <summary>A bench's grade, written on its star.</summary>
    public static readonly TextStyle GradeOnStar = new(1.5f, DeepInk);

    /// <summary>A stall's stock of crafted goods, beside its icon.</summary>
    public static readonly TextStyle StallStock = Inked(1.9f, TextAlign.Left);

    /// <summary>A stall's price, beside its coin.</summary>
    public static readonly TextStyle StallPrice = Inked(1.7f, TextAlign.Left);

    /// <summary>A stall's level, at its top right.</summary>
    public static readonly TextStyle StallLevel = Inked(1.5f);

    /// <summary>The throne room's lines on wood and stone: the waiting words, the challenger's name, the countdown.</summary>
    public static TextStyle Throne(float size) => Painted(size);

    /// <summary>The challenger's record, under the name.</summary>
    public static readonly TextStyle ChallengeRecord = new(2.2f, Gold, Outline: true);

    /// <summary>The taps counted in a duel, on their parchment.</summary>
    public static readonly TextStyle DuelTaps = new(2.4f, Ink);

    /// <summary>The duel's end box: its verdict, and the lines under it.</summary>
    public static readonly TextStyle EndBoxTitle = new(40f, Ink), EndBoxLine = new(30f, Ink);

    /// <summary>The dragon's health over its head, in screen pixels.</summary>
    public static readonly TextStyle DragonHealth = new(26f, Color.White, Outline: true);

    /// <summary>The floating gain number of a tapped bird or a paying shopper, in screen pixels.</summary>
    public static readonly TextStyle GainNumber = new(34f, Gold, Outline: true);

    /// <summary>The size a track's end dash is drawn at on a village plate, in world units: long enough to read as a dash.</summary>
    public const float EndMarkSize = 4.1f;

    /// <summary>What a coin button buys (Storage, Speed, Grade …), dark on the plate's pale face.</summary>
    public static TextStyle CoinButtonLabel(float size) => OnPlate(size);

    /// <summary>A coin button's price or state, and the level figures on its plate.</summary>
    public static TextStyle CoinButtonPrice(float size, TextAlign align = TextAlign.Center) => OnPlate(size, align);

    // Dark letters written on a plate of their own: no outline, which at their size would only blot them.
    private static TextStyle OnPlate(float size, TextAlign align = TextAlign.Center) => new(size, DeepInk, Align: align);

    // Dark letters for the small figures on plates, stone and grass: at their size the outline is a
    // rim a pixel wide, and cream letters within it would stand pale on a pale ground.
    private static TextStyle Inked(float size, TextAlign align = TextAlign.Center) => new(size, DeepInk, Outline: true, Align: align);

    private static TextStyle Painted(float size, TextAlign align = TextAlign.Center) => new(size, Cream, Outline: true, Align: align);

    // White figures with an outline, readable over grass, wood and carts alike.
    private static TextStyle WhiteFigure(float size, TextAlign align = TextAlign.Center) => new(size, Color.White, Outline: true, Align: align);
}
