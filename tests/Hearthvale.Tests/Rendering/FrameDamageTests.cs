using System.Numerics;
using Hearthvale.Desktop.Render;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Rendering;

/// <summary>
/// What of the kept frame is painted again: every item that came, went, changed its look or its
/// place in the order among the others marks where it was and where it is, and nothing else is marked.
/// </summary>
public sealed class FrameDamageTests
{
    private const float Width = 540f, Height = 960f;

    // Ten pictures in a row down the screen, each of its own graphic, 40 pixels apart.
    private static readonly Graphic[] Graphics = Enumerable.Range(0, 10).Select(_ => (Graphic)new Image()).ToArray();

    private static ItemLook Look(int graphic, int before = -1, float x = 50f)
    {
        float y = 20f + graphic * 90f;
        return new ItemLook
        {
            Graphic = Graphics[graphic],
            Before = before,
            Centre = new Vector2(x, y),
            Size = new Vector2(30f, 30f),
            Tint = new Raylib_cs.Color(255, 255, 255, 255),
            Reach = ScreenRect.Around(new Vector2(x, y), 15f, 15f),
        };
    }

    // The frame before: graphics 0 … 9 in order.
    private static ItemLook[] Before() => Enumerable.Range(0, 10).Select(i => Look(i)).ToArray();

    // This frame with the graphics in the given order, each knowing where it stood before.
    private static ItemLook[] Now(params int[] order) => order.Select(g => Look(g, before: g)).ToArray();

    // Which of the ten pictures' places the damage takes in.
    private static int[] Damaged(FrameDamage damage)
    {
        var hit = new List<int>();
        for (int g = 0; g < 10; g++)
        {
            var centre = Look(g).Centre;
            foreach (var rect in damage.Rectangles)
                if (rect.MinX <= centre.X && centre.X <= rect.MaxX && rect.MinY <= centre.Y && centre.Y <= rect.MaxY)
                {
                    hit.Add(g);
                    break;
                }
        }
        return hit.ToArray();
    }

    public static TheoryData<string, int[], int[]> Orders => new()
    {
        { "the same order", new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, Array.Empty<int>() },
        { "one moved down the order", new[] { 0, 2, 3, 4, 1, 5, 6, 7, 8, 9 }, new[] { 1 } },
        { "two neighbours swapped", new[] { 0, 1, 3, 2, 4, 5, 6, 7, 8, 9 }, new[] { 3 } },
        // Each item but one keeps its neighbour before it: a test of neighbours alone would miss all but the seam.
        { "two chains swapped whole", new[] { 5, 6, 7, 8, 9, 0, 1, 2, 3, 4 }, new[] { 5, 6, 7, 8, 9 } },
        { "the order turned round", new[] { 9, 8, 7, 6, 5, 4, 3, 2, 1, 0 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 } },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Items_that_changed_their_order_among_the_others_are_painted_again(string what, int[] order, int[] expected)
    {
        var damage = new FrameDamage(Width, Height);
        damage.Find(Before(), Now(order));
        // The run kept in order is the longest; whichever run of that length is kept, as many others are painted.
        Assert.True(expected.Length == Damaged(damage).Length, $"{what}: {string.Join(",", Damaged(damage))}");
        if (what != "two neighbours swapped" && what != "the order turned round") Assert.Equal(expected, Damaged(damage));
    }

    public static TheoryData<string, int[]> Changes => new()
    {
        { "nothing", Array.Empty<int>() },
        { "one moved", new[] { 3 } },
        { "one took a new tint", new[] { 4 } },
        { "one went", new[] { 6 } },
        { "one came", new[] { 7 } },
        { "a text took new letters", new[] { 2 } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_what_came_went_or_changed_its_look_is_painted_again(string what, int[] expected)
    {
        var before = Before();
        var now = Now(0, 1, 2, 3, 4, 5, 6, 7, 8, 9).ToList();
        switch (what)
        {
            case "one moved":
                now[3] = Look(3, before: 3, x: 300f);
                // Where it was and where it is: its old place is the row's, its new one far to the right.
                break;
            case "one took a new tint":
                now[4] = now[4] with { Tint = new Raylib_cs.Color(200, 255, 255, 255) };
                break;
            case "one went":
                now.RemoveAt(6);
                break;
            case "one came":
                before = before.Where((_, i) => i != 7).ToArray();
                for (int i = 0; i < now.Count; i++)
                    now[i] = now[i] with { Before = i < 7 ? i : i == 7 ? -1 : i - 1 };
                break;
            case "a text took new letters":
                before[2] = before[2] with { IsText = true, Text = "12", FontSize = 20f };
                now[2] = now[2] with { IsText = true, Text = "13", FontSize = 20f };
                break;
        }
        var damage = new FrameDamage(Width, Height);
        damage.Find(before, now.ToArray());
        Assert.Equal(expected, Damaged(damage));
        if (what == "one moved")
            Assert.Contains(damage.Rectangles.ToArray(), r => r.MinX <= 300f && 300f <= r.MaxX);
        // Nothing changed, nothing painted; anything else stays a small part of the screen.
        Assert.True(expected.Length == 0 ? damage.Share == 0f : damage.Share < 0.05f, $"{what}: {damage.Share}");
    }

    [Fact]
    public void Damage_spread_over_the_screen_stays_within_a_few_rectangles()
    {
        var before = new List<ItemLook>();
        var now = new List<ItemLook>();
        // Two hundred small pictures all over the screen, each moved a little.
        var random = new Random(3);
        for (int i = 0; i < 200; i++)
        {
            var at = new Vector2(random.NextSingle() * Width, random.NextSingle() * Height);
            var graphic = new Image();
            before.Add(new ItemLook { Graphic = graphic, Before = -1, Centre = at, Size = new Vector2(6f), Reach = ScreenRect.Around(at, 3f, 3f) });
            var moved = at + new Vector2(2f, 0f);
            now.Add(new ItemLook { Graphic = graphic, Before = i, Centre = moved, Size = new Vector2(6f), Reach = ScreenRect.Around(moved, 3f, 3f) });
        }
        var damage = new FrameDamage(Width, Height);
        damage.Find(before.ToArray(), now.ToArray());
        Assert.InRange(damage.Rectangles.Length, 1, FrameDamage.MostRectangles);
        // Every point of every moved picture, where it was and where it is, lies in a rectangle.
        var rects = damage.Rectangles.ToArray();
        foreach (var look in before.Concat(now))
        {
            var reach = look.Reach.ClippedTo(Width, Height);
            for (float x = reach.MinX; x <= reach.MaxX; x += 1f)
            for (float y = reach.MinY; y <= reach.MaxY; y += 1f)
                Assert.Contains(rects, r => r.MinX <= x && x <= r.MaxX && r.MinY <= y && y <= r.MaxY);
        }
    }

    // Crates on a belt, one above the other, each moved a few pixels along it as a conveyor moves them.
    private static (ItemLook[] Before, ItemLook[] Now) Crates(params Vector2[] places)
    {
        var before = new ItemLook[places.Length];
        var now = new ItemLook[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            var graphic = new Image();
            var moved = places[i] - new Vector2(3.2f, 0f);
            before[i] = new ItemLook { Graphic = graphic, Before = -1, Centre = places[i], Size = new Vector2(27f), Reach = ScreenRect.Around(places[i], 13.5f, 13.5f) };
            now[i] = new ItemLook { Graphic = graphic, Before = i, Centre = moved, Size = new Vector2(27f), Reach = ScreenRect.Around(moved, 13.5f, 13.5f) };
        }
        return (before, now);
    }

    [Fact]
    public void Moving_crates_close_together_are_painted_in_one_part_and_those_far_apart_each_in_its_own()
    {
        // A column of crates a little apart on one belt: one part, taking in little beside them.
        var (before, now) = Crates(Enumerable.Range(0, 6).Select(i => new Vector2(400f, 100f + i * 34f)).ToArray());
        var damage = new FrameDamage(Width, Height);
        damage.Find(before, now);
        Assert.Single(damage.Rectangles.ToArray());
        var marks = before.Concat(now).Select(l => l.Reach).ToArray();
        var part = damage.Rectangles[0];
        Assert.All(marks, m => Assert.True(part.Holds(m), $"{m} lies outside {part}"));
        float columnArea = (marks.Max(m => m.MaxX) - marks.Min(m => m.MinX)) * (marks.Max(m => m.MaxY) - marks.Min(m => m.MinY));
        Assert.True(part.Area < columnArea * 1.6f, $"{part.Area} painted for a column of {columnArea}");

        // Two crates at opposite corners of the screen: each its own part, not the screen between them.
        (before, now) = Crates(new Vector2(60f, 60f), new Vector2(480f, 900f));
        damage.Find(before, now);
        Assert.Equal(2, damage.Rectangles.Length);
        Assert.True(damage.Share < 0.02f, $"{damage.Share}");
    }
}
