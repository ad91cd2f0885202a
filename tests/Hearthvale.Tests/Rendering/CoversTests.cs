/*
 * Tests the record of opaque rectangles that lets drawing skip what lies beneath them. Covers.Add
 * stores a rectangle with its place in the drawing order, Covers.Hides asks whether one piece is
 * wholly under a later cover, and Covers.HoldScreen asks whether all covers together leave no gap
 * on the screen. At most Covers.Most are kept, and larger ones win.
 */
using Hearthvale.Desktop.Render.Kept;

namespace Hearthvale.Tests.Rendering;

public sealed class CoversTests
{
    private static ScreenRect Rect(float minX, float minY, float maxX, float maxY) => new(minX, minY, maxX, maxY);

    /// <summary>
    /// Hiding needs both a later cover and full containment. Edges that touch count as inside, but
    /// a piece at the cover's own place, 5, is not hidden.
    /// </summary>
    public static TheoryData<string, int, float, float, float, float, bool> Cases => new()
    {
        // what, drawn at, piece's rectangle, hidden by a cover at 5 over (100,100)-(300,300)
        { "inside, drawn before", 2, 120, 120, 200, 200, true },
        { "inside, drawn after", 7, 120, 120, 200, 200, false },
        { "drawn at the cover's own place", 5, 120, 120, 200, 200, false },
        { "touching the edges from inside", 0, 100, 100, 300, 300, true },
        { "one pixel past the right edge", 0, 120, 120, 301, 200, false },
        { "one pixel above the top", 0, 120, 99, 200, 200, false },
        { "wholly outside", 0, 400, 400, 450, 450, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_piece_is_hidden_only_when_a_cover_drawn_after_it_holds_all_of_it(string what, int index, float minX, float minY, float maxX, float maxY, bool hidden)
    {
        var covers = new Covers();
        covers.Add(5, Rect(100, 100, 300, 300));

        Assert.True(covers.Hides(index, Rect(minX, minY, maxX, maxY)) == hidden, what);
    }

    [Fact]
    public void Once_full_a_larger_cover_takes_the_place_of_the_smallest_and_a_smaller_one_is_not_kept()
    {
        var covers = new Covers();
        // Cover i is 10 + i wide and 10 high, so the areas run 100, 110, 120 and so on, and the
        // first is the smallest.
        for (int i = 0; i < Covers.Most; i++) covers.Add(10 + i, Rect(0, i * 10, 10 + i, i * 10 + 10));
        // Lies within the first cover alone, so it shows whether that one is still kept.
        var underSmallest = Rect(1, 1, 9, 9);
        Assert.True(covers.Hides(0, underSmallest));

        // An area of 1 is below the smallest kept, 100, so this cover is dropped; the next one,
        // 400 by 400, pushes the first out.
        covers.Add(20, Rect(0, 0, 1, 1));
        Assert.True(covers.Hides(0, underSmallest));
        covers.Add(30, Rect(500, 500, 900, 900));
        Assert.False(covers.Hides(0, underSmallest));
        Assert.True(covers.Hides(0, Rect(600, 600, 700, 700)));
        Assert.Equal(Covers.Most, covers.Count);
    }

    [Fact]
    public void A_rectangle_is_clipped_to_the_screen()
    {
        var clipped = Rect(-50, -20, 600, 1000).ClippedTo(540, 960);

        Assert.Equal(Rect(0, 0, 540, 960), clipped);
        // Starts at x 600, beyond the width of 540, so nothing remains.
        Assert.True(Rect(600, 0, 700, 10).ClippedTo(540, 960).IsEmpty);
    }

    /// <summary>
    /// The covers count as a union. In the band case the right half ends at 700, and the band from
    /// 650 fills the rest; in the hole case x 200 to 300 stays open between y 400 and 500.
    /// </summary>
    public static TheoryData<string, float[], bool> Screens => new()
    {
        // what, the covers as (minX, minY, maxX, maxY) one after another, whether they hold a 540x960 screen
        { "one cover over it all", [0, 0, 540, 960], true },
        { "two lanes meeting edge to edge", [0, 0, 540, 400.5f, 0, 400.5f, 540, 960], true },
        { "two lanes overlapping", [0, 0, 540, 500, 0, 300, 540, 960], true },
        { "left and right halves under a band", [0, 0, 270, 960, 270, 0, 540, 700, 0, 650, 540, 960], true },
        { "a gap of a tenth of a pixel between the lanes", [0, 0, 540, 400, 0, 400.1f, 540, 960], false },
        { "short of the right edge", [0, 0, 539.5f, 960], false },
        { "short of the bottom", [0, 0, 540, 959], false },
        { "a hole in the middle", [0, 0, 540, 400, 0, 500, 540, 960, 0, 400, 200, 500, 300, 400, 540, 500], false },
        { "no covers", [], false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_covers_hold_the_screen_only_where_together_they_reach_every_pixel(string what, float[] edges, bool holds)
    {
        var covers = new Covers();
        // Each group of four numbers makes one cover; an empty array adds none, which must not
        // count as holding the screen.
        for (int i = 0; i + 3 < edges.Length; i += 4) covers.Add(i, Rect(edges[i], edges[i + 1], edges[i + 2], edges[i + 3]));

        Assert.True(covers.HoldScreen(540, 960) == holds, what);
    }
}
