using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Pictures;

/// <summary>
/// A first start paints ahead what its first frame shows and no more: at a new game the clouds, the
/// speech over them and the large pictures on the screen the frame looks at, not the village's small
/// pictures under the clouds, nor the ground's pieces below the view or the turned road, nor what lies
/// off the screen; after the tutorial the village's pictures in view.
/// </summary>
public sealed class FirstFrameSpritesTests
{
    [Theory]
    [InlineData(false, new[] { "cloud_cover", "speech_bubble", "portrait_king", "grass", "cart_depot" },
        new[] { "tree", "fence", "bush", "rock", "dragon", "craft_ground", "market_ground", "cart_road_1" })]
    [InlineData(true, new[] { "tree", "fence" }, new[] { "cloud_cover", "speech_bubble", "throne_room" })]
    public void The_pictures_painted_ahead_are_those_the_first_frame_shows(bool skipped, string[] painted, string[] left)
    {
        var folder = Directory.CreateTempSubdirectory("hearthvale-first-").FullName;
        try
        {
            var game = HeadlessGame.Start(1, folder);
            if (skipped) GrownVillage.Early(game);
            // The library lets its painting go with it.
            using var sprites = new SpriteLibrary(new ArtPainting(SpriteCatalog.All), game.World.Log);
            var names = FirstFrameSprites.Of(game.World, sprites).Select(s => s.Sprite.Name).ToHashSet();
            Assert.All(painted, name => Assert.Contains(name, names));
            Assert.All(left, name => Assert.DoesNotContain(name, names));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
