/*
 * Paints simple shapes on a 32 by 32 PixelCanvas and reads single pixels of the resulting RGBA
 * bytes to check edges, outlines and rotation. The later tests go through SpriteCatalog.All,
 * painting each recipe to see that it leaves something visible and checking that the names the
 * lanes need are there.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Desktop.Art;

namespace Hearthvale.Tests.Pictures;

/// <summary>The painter that makes every picture, and the catalog of pictures.</summary>
public sealed class PaintingTests
{
    /// <summary>
    /// Pixels lie row by row, four bytes each, so (16, 16) at width 32 starts at byte 2112. The
    /// width must be the canvas's own; an x beyond it reads from the next row without an error.
    /// </summary>
    private static (byte R, byte G, byte B, byte A) Pixel(byte[] rgba, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    [Fact]
    public void A_circle_is_solid_inside_soft_at_its_rim_and_its_colour_bleeds_into_the_clear_pixels_around()
    {
        var canvas = new PixelCanvas(32, 32, 1f);
        canvas.Fill(new Circle(16, 16, 8.5f), Rgba.Hex("#ff0000"));
        var px = canvas.ToRgba8();

        Assert.Equal((255, 0, 0, 255), Pixel(px, 32, 16, 16));
        // The circle's edge is at 16 + 8.5 = 24.5, halfway through this pixel, so its alpha should
        // be partial. The wide range leaves room for how coverage is sampled.
        var rim = Pixel(px, 32, 24, 16);
        Assert.InRange(rim.A, 60, 200);
        // Just outside: transparent, but red underneath, so filtering never darkens the edge.
        var outside = Pixel(px, 32, 26, 16);
        Assert.Equal(0, outside.A);
        Assert.Equal((255, 0, 0), (outside.R, outside.G, outside.B));
    }

    [Fact]
    public void An_outline_surrounds_the_fill_and_paint_on_top_stays_inside_what_is_painted()
    {
        var canvas = new PixelCanvas(32, 32, 1f);
        canvas.Outlined(new Box(8, 8, 24, 24), Rgba.White, Rgba.Hex("#000000"), 2f);
        // This box covers the whole canvas, yet only pixels already painted may take the blue, so
        // it has to come after the outlined box. The pixel at x 6 lies outside the box's edge at 8
        // and owes its alpha to the outline; the one at x 2 must stay clear.
        canvas.FillOnTop(new Box(0, 0, 32, 32), Rgba.Hex("#0000ff"));
        var px = canvas.ToRgba8();
        Assert.Equal((0, 0, 255, 255), Pixel(px, 32, 16, 16));
        Assert.Equal(255, Pixel(px, 32, 6, 16).A);
        Assert.Equal(0, Pixel(px, 32, 2, 16).A);
    }

    [Fact]
    public void A_turned_shape_lands_turned()
    {
        var canvas = new PixelCanvas(32, 32, 1f);
        // A quarter turn about the centre makes the flat bar, x 4 to 28, an upright one, y 4 to
        // 28. Unturned, the two checked pixels would swap results. The bar is symmetric, so the
        // direction of the turn is not tested.
        canvas.SetTransform(Vector2.Zero, 90f, new Vector2(16, 16));
        canvas.Fill(new Box(4, 15, 28, 17), Rgba.White);
        var px = canvas.ToRgba8();
        Assert.Equal(255, Pixel(px, 32, 16, 6).A);
        Assert.Equal(0, Pixel(px, 32, 6, 16).A);
    }

    [Fact]
    public void Every_picture_has_a_unique_name_and_shows_something()
    {
        var names = new HashSet<string>();
        foreach (var recipe in SpriteCatalog.All)
        {
            Assert.True(names.Add(recipe.Name), $"\"{recipe.Name}\" is painted twice.");
            var canvas = new PixelCanvas(recipe.Width, recipe.Height, recipe.PixelsPerUnit, recipe.Fit is SpriteFit.Tile or SpriteFit.TileAcross);
            recipe.Paint(canvas);
            var px = canvas.ToRgba8();
            int seen = 0, solid = 0;
            // Starts at 3 and steps by 4 to visit only the alpha bytes.
            for (int i = 3; i < px.Length; i += 4)
            {
                if (px[i] > 32) seen++;
                if (px[i] == 255) solid++;
            }
            // px.Length / 4 is the number of pixels, so more than a fiftieth must be visible:
            // above 20 of the 1024 in a 32 by 32 picture.
            Assert.True(seen > px.Length / 4 / 50, $"\"{recipe.Name}\" is nearly empty.");
            if (recipe.Fit == SpriteFit.Tile)
                Assert.True(solid == px.Length / 4, $"The tile \"{recipe.Name}\" has holes.");
        }
    }

    [Fact]
    public void Every_lane_has_its_full_and_cut_resource_point_tool_and_icon()
    {
        var names = new HashSet<string>();
        foreach (var recipe in SpriteCatalog.All) names.Add(recipe.Name);
        foreach (var kind in Resources.All)
        {
            string word = kind.Word().ToLowerInvariant();
            foreach (var name in new[] { $"resource_full_{word}", $"resource_cut_{word}", $"tool_{word}", $"icon_{word}" })
                Assert.Contains(name, names);
        }
    }
}
