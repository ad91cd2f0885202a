using System.Numerics;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render;
using Hearthvale.Platform;
using Hearthvale.Tests.Interface;

namespace Hearthvale.Tests.Pictures;

/// <summary>
/// Every picture is painted at about the size it is shown on the reference screen: never more than
/// twice as many texels as the screen pixels it covers (the margin for larger windows), on any of the
/// screens a player meets and anywhere along the village.
/// </summary>
public sealed class PictureSizeTests
{
    // Twice, give or take the rounding of a picture to whole texels.
    private const float MostTexelsPerPixel = 2.1f;

    [Fact]
    public void No_picture_is_painted_more_than_twice_as_large_as_it_is_shown()
    {
        var recipes = SpriteCatalog.All.ToDictionary(r => r.Name);
        var largest = new Dictionary<string, (float Density, float Full, string Where)>();
        foreach (var state in ScreenStates.All)
        {
            using var run = ScreenStates.Start(state);
            ScreenStates.Apply(run, state);
            if (state == ScreenStates.AllLanes) ScreenStates.OpenEveryLane(run);
            var world = run.Game.World;
            var camera = world.Camera;
            var scrolling = run.Game.Village.Parts.Scrolling;
            var list = new DrawList(world);
            for (int stop = 0; stop <= 8; stop++)
            {
                if (state == ScreenStates.AllLanes)
                    camera.Position = camera.Position with { Y = scrolling.lowerLimit + (scrolling.upperLimit - scrolling.lowerLimit) * stop / 8f };
                else if (stop > 0) break;
                list.Rebuild();
                foreach (var item in list.Items)
                {
                    if (item.Graphic is not Image { Sprite: { } sprite } image) continue;
                    var recipe = RecipeOf(recipes, sprite.Name, image.GameObject);
                    if (recipe is null) continue;
                    var size = item.Graphic.Bounds.Half * 2f;
                    if (item.Canvas is null) size /= camera.WorldUnitsPerPixel;
                    size = Vector2.Abs(size * AnimationPose.For(image.GameObject).Scale);
                    if (size.X < 2f || size.Y < 2f) continue;
                    float density = TexelsPerPixel(recipe, size);
                    float full = density * recipe.PixelsPerUnit / recipe.TexelsPerUnit;
                    // Kept at its largest drawing: how many texels a pixel it gets, and would get at full detail.
                    if (!largest.TryGetValue(recipe.Name, out var known) || known.Density > density)
                        largest[recipe.Name] = (density, full, $"{state}, {size.X:F0}x{size.Y:F0} pixels");
                }
            }
        }
        Assert.True(largest.Count > 80, $"Only {largest.Count} pictures were seen.");
        var tooLarge = largest.Where(d => d.Value.Density > MostTexelsPerPixel).OrderByDescending(d => d.Value.Density)
            .Select(d => $"{d.Key}: {d.Value.Density:F2} texels a pixel ({d.Value.Where})").ToList();
        Assert.True(tooLarge.Count == 0, "Painted larger than shown:\n" + string.Join("\n", tooLarge));
        // Smaller, but never coarser than a texel a pixel where the painter's full detail gave more.
        var blurred = largest.Where(d => d.Value.Density < MathF.Min(1f, d.Value.Full) * 0.97f)
            .Select(d => $"{d.Key}: {d.Value.Density:F2} texels a pixel, {d.Value.Full:F2} at full detail ({d.Value.Where})").ToList();
        Assert.True(blurred.Count == 0, "Painted coarser than shown:\n" + string.Join("\n", blurred));
    }

    private static SpriteRecipe? RecipeOf(Dictionary<string, SpriteRecipe> recipes, string name, GameObject obj)
    {
        int look = obj.GetComponent<Animator>() is { } animator && animator.Knows("Level") ? animator.GetInteger("Level") : 0;
        if (look > 1 && recipes.TryGetValue($"{name}_look_{look}", out var variant)) return variant;
        return recipes.GetValueOrDefault(name);
    }

    // Texels along the picture's longer stretch per screen pixel, as the renderer lays the picture out.
    private static float TexelsPerPixel(SpriteRecipe recipe, Vector2 shown)
    {
        var (width, height) = PaintedPicture.SizeOf(recipe);
        return recipe.Fit switch
        {
            // Corners keep their design size (or shrink with a small rectangle).
            SpriteFit.Slice => width / recipe.Width / MathF.Min(1f, MathF.Min(shown.X / recipe.Width, shown.Y / recipe.Height)),
            SpriteFit.Tile => width / (recipe.Width * recipe.Repeat),
            SpriteFit.TileAcross => height / shown.Y,
            _ => MathF.Max(width / shown.X, height / shown.Y),
        };
    }
}
