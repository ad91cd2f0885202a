/*
 * Holds the shared colours that the painters fill, outline and shade with, each parsed once from
 * hex when the class is first used. A field can be passed straight in as a solid paint, or varied
 * at the call with a lighter, darker or more transparent version. Changing a value therefore
 * recolours every picture that uses it, along with the shades derived from it.
 */
namespace Hearthvale.Desktop.Art;

/// <summary>The village's colours: warm wood, soft greens, sandy paths and one dark brown for every outline.</summary>
public static class Palette
{
    public static readonly Rgba Outline = Rgba.Hex("#3b2a20");
    /// <summary>
    /// The last hex pair is alpha: 40 is 64 of 255, about a quarter, so the ground shows through.
    /// </summary>
    public static readonly Rgba Shadow = Rgba.Hex("#2a1d1440");

    public static readonly Rgba Grass = Rgba.Hex("#7dbb4e");
    public static readonly Rgba GrassDark = Rgba.Hex("#5f9c3a");
    public static readonly Rgba GrassLight = Rgba.Hex("#a2d36a");
    /// <summary>
    /// The canopy and bush run gradients between these shades, so they must stay ordered from dark
    /// to light. The moss on rocks uses them too.
    /// </summary>
    public static readonly Rgba Leaf = Rgba.Hex("#4f9a3c");
    public static readonly Rgba LeafDark = Rgba.Hex("#357a2c");
    public static readonly Rgba LeafLight = Rgba.Hex("#86c95a");

    public static readonly Rgba Sand = Rgba.Hex("#dcb77f");
    public static readonly Rgba SandDark = Rgba.Hex("#b88f5b");
    public static readonly Rgba SandLight = Rgba.Hex("#ecd2a0");
    public static readonly Rgba Soil = Rgba.Hex("#8a6242");

    /// <summary>
    /// The light shade colours the upper plank and the base shade the lower one; the dark one draws
    /// streaks and button edges.
    /// </summary>
    public static readonly Rgba Wood = Rgba.Hex("#b97a44");
    public static readonly Rgba WoodDark = Rgba.Hex("#8a5530");
    public static readonly Rgba WoodLight = Rgba.Hex("#d89d5f");
    /// <summary>
    /// Has no dark or light partner: the tree trunk derives both sides of its gradient from this
    /// one value.
    /// </summary>
    public static readonly Rgba Bark = Rgba.Hex("#7a4e2d");

    public static readonly Rgba Roof = Rgba.Hex("#c0513e");
    public static readonly Rgba RoofDark = Rgba.Hex("#8f3528");

    /// <summary>
    /// The three go to the boulder as body, base and lit face.
    /// </summary>
    public static readonly Rgba Stone = Rgba.Hex("#9ea3a8");
    public static readonly Rgba StoneDark = Rgba.Hex("#6e747b");
    public static readonly Rgba StoneLight = Rgba.Hex("#c9ccd0");

    public static readonly Rgba Gold = Rgba.Hex("#f4c542");
    public static readonly Rgba GoldDark = Rgba.Hex("#c48a22");
    public static readonly Rgba GoldLight = Rgba.Hex("#fde58a");

    public static readonly Rgba Red = Rgba.Hex("#d8463b");
    public static readonly Rgba RedDark = Rgba.Hex("#9c2a24");
    public static readonly Rgba Cream = Rgba.Hex("#f6e8c8");
    public static readonly Rgba Parchment = Rgba.Hex("#efdcb2");
    public static readonly Rgba Skin = Rgba.Hex("#f2c59c");
    public static readonly Rgba Hair = Rgba.Hex("#6b4128");
    public static readonly Rgba Tunic = Rgba.Hex("#4f86c6");
    public static readonly Rgba TunicDark = Rgba.Hex("#355f94");
    public static readonly Rgba Trousers = Rgba.Hex("#5a4636");
    public static readonly Rgba Burlap = Rgba.Hex("#cfa96b");
    public static readonly Rgba BurlapDark = Rgba.Hex("#9f7a45");
    public static readonly Rgba Metal = Rgba.Hex("#b9c0c8");
    public static readonly Rgba MetalDark = Rgba.Hex("#6f7780");
    public static readonly Rgba Sky = Rgba.Hex("#8fd0f2");
    /// <summary>
    /// The gem's left, right and top facets take the base, dark and light shade. The pointer's cuff
    /// also uses the base.
    /// </summary>
    public static readonly Rgba Gem = Rgba.Hex("#3fa9f5");
    public static readonly Rgba GemDark = Rgba.Hex("#1f6fc0");
    public static readonly Rgba GemLight = Rgba.Hex("#a8e2ff");
    public static readonly Rgba Crystal = Rgba.Hex("#7fe6f2");
    public static readonly Rgba Wheat = Rgba.Hex("#efc352");
    public static readonly Rgba WheatDark = Rgba.Hex("#c08f2a");
    public static readonly Rgba Clay = Rgba.Hex("#c06f45");
    public static readonly Rgba ClayDark = Rgba.Hex("#8e4a2c");
    public static readonly Rgba Coal = Rgba.Hex("#34343a");
    public static readonly Rgba CoalLight = Rgba.Hex("#6b6b78");
    public static readonly Rgba Rust = Rgba.Hex("#c4733a");
    public static readonly Rgba Flower = Rgba.Hex("#b07ad8");
    public static readonly Rgba Glow = Rgba.Hex("#ffd76a");
}
