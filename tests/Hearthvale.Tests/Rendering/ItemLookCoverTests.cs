/*
 * Checks ItemLook.CoversWhole against a table of named looks. Each row of Looks gives a name and
 * the expected answer; the test takes a new base look from Ground, lets the switch on the name
 * change it, and reads the property once. The names tie table and switch together, so a row whose
 * name has no case is tested on the unchanged base look.
 */
using System.Numerics;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render;
using Hearthvale.Platform;
using Color = Raylib_cs.Color;
using Image = Hearthvale.Platform.Image;

namespace Hearthvale.Tests.Rendering;

/// <summary>
/// A part of the kept frame painted again starts from the topmost picture that paints every pixel of
/// it opaque, and whatever lies under that is not painted: only a look that truly hides what is under
/// it may count as one.
/// </summary>
public sealed class ItemLookCoverTests
{
    /// <summary>
    /// The painting callback does nothing, so opacity here is only what the Opaque argument states.
    /// </summary>
    private static readonly SpriteArt Opaque = new(default, new SpriteRecipe("ground", 4, 4, _ => { }) { Fit = SpriteFit.Tile }, Opaque: true);
    /// <summary>
    /// Static fields are set in the order they are written, so Opaque must stay above the two
    /// copies made from it.
    /// </summary>
    private static readonly SpriteArt SeeThrough = Opaque with { Opaque = false };
    /// <summary>
    /// Still flagged opaque, so the slice fit has to turn the answer by itself.
    /// </summary>
    private static readonly SpriteArt Sliced = Opaque with { Recipe = Opaque.Recipe with { Fit = SpriteFit.Slice, Border = 1f } };

    /// <summary>
    /// Builds a new look on each call, because the rows change theirs in place.
    /// </summary>
    private static ItemLook Ground() => new()
    {
        Graphic = new Image(),
        Centre = new Vector2(270f, 480f),
        Size = new Vector2(540f, 300f),
        Tint = new Color(255, 255, 255, 255),
        Art = Opaque,
        Fill = FillMethod.None,
        Amount = 1f,
    };

    public static TheoryData<string, bool> Looks => new()
    {
        { "an upright opaque picture", true },
        { "the same, flipped", true },
        { "the same, tinted another colour", true },
        { "the same, bar filled to the end", true },
        { "a bar filled part way", false },
        { "a picture with see-through pixels", false },
        { "a faded picture", false },
        { "a turned picture", false },
        { "a sliced picture (drawn in pieces)", false },
        { "a plain rectangle", false },
        { "a text", false },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Only_an_upright_unfaded_opaque_picture_in_one_piece_covers_its_rectangle(string what, bool covers)
    {
        var look = Ground();
        switch (what)
        {
            case "the same, flipped": look.FlipX = look.FlipY = true; break;
            case "the same, tinted another colour": look.Tint = new Color(120, 200, 90, 255); break;
            // The fill method stays Horizontal in both bar rows; only the amount, 1 against 0.5,
            // decides.
            case "the same, bar filled to the end": look.Fill = FillMethod.Horizontal; look.Amount = 1f; break;
            case "a bar filled part way": look.Fill = FillMethod.Horizontal; look.Amount = 0.5f; break;
            case "a picture with see-through pixels": look.Art = SeeThrough; break;
            // Alpha 254 of 255 is the smallest fade there is, and it must already count as
            // see-through.
            case "a faded picture": look.Tint = new Color(255, 255, 255, 254); break;
            case "a turned picture": look.Rotation = 3f; break;
            case "a sliced picture (drawn in pieces)": look.Art = Sliced; break;
            case "a plain rectangle": look.Art = null; break;
            case "a text": look.IsText = true; look.Art = null; look.Text = "Wood"; break;
        }
        Assert.True(look.CoversWhole == covers, what);
    }
}
