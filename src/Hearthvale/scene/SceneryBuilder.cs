using System.Numerics;
using Hearthvale.Core.Scenery;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// Gives the village life without touching the game: birds crossing the sky with a parallax lag,
/// villagers walking in the throne room, the market and the workshop, clouds drifting above the
/// throne room, and the camera's drawing order by depth.
/// </summary>
public sealed class SceneryBuilder
{
    // Birds: start x, height, direction. Their band (x −90 … 90) is wider than the view, so they
    // come and go at the edges.
    private static readonly (float X, float Y, bool Left)[] Birds =
    {
        (-60f, 304f, true), (35f, 262f, false), (-20f, 196f, true), (70f, 128f, false), (10f, 58f, true),
    };

    // Walkers: height, turning points, running. The throne room's walks across the top of the room,
    // above its title: the floor below is the stage of the challenges, and the room's foot lies under
    // the quick-jump row.
    private static readonly (float Y, int LeftX, int RightX, bool Running)[] Walkers =
    {
        (313f, 8, 48, false), (189f, 5, 51, false), (150f, 12, 44, false), (106f, 6, 50, true),
    };

    private const float CloudTile = 60f, CloudHeight = 10f;

    /// <summary>The clouds drift this far over the throne room's top.</summary>
    private const float CloudRise = 5f;

    private static readonly Vector2 BirdSize = new(2.4f, 1.4f), VillagerSize = new(1.6f, 2.2f);

    private static AnimatorController Flight => new AnimatorController("BackgroundBird")
        .Layer(new AnimatorState("Fly", 0.5f, true, AnimationEffect.Flap));

    private readonly SceneKit _kit;

    public SceneryBuilder(SceneKit kit) => _kit = kit;

    /// <param name="managers">The managers' root, which the camera's depth sorting joins.</param>
    public SceneryParts Build(GameObject strip, GameObject managers)
    {
        var k = _kit;
        var scenery = k.Object("Scenery", strip, Vector2.Zero);

        var birds = new GameObject[Birds.Length];
        var wings = new Animator[Birds.Length];
        for (int i = 0; i < Birds.Length; i++)
        {
            var (x, y, left) = Birds[i];
            var bird = k.Picture("BackgroundBird" + (i + 1), scenery, new(x, y), Art.BackgroundBird, BirdSize, WorldLayer.Sky).GameObject;
            if (!left) bird.LocalScale = new Vector3(-1f, 1f, 1f);
            wings[i] = k.Animator(bird, Flight);
            bird.AddComponent(new BirdMovement { Left = left, distanceY = -0.4f, smoothingY = 30f });
            birds[i] = bird;
        }

        var villagers = new Image[Walkers.Length];
        for (int i = 0; i < Walkers.Length; i++)
        {
            var (y, leftX, rightX, running) = Walkers[i];
            var walker = k.Picture("Villager" + (i + 1), scenery, new((leftX + rightX) / 2f, y), Art.Villager, VillagerSize, WorldLayer.Figure);
            walker.GameObject.AddComponent(new WalkingNPC { LeftX = leftX, RightX = rightX, Running = running, goingLeft = i % 2 == 0 });
            villagers[i] = walker;
        }

        var clouds = k.Object("CloudStrip", scenery, new Vector2(VillageLayout.CameraX, VillageLayout.ThroneTop + CloudRise));
        for (int i = 0; i < 2; i++)
            k.Picture("CloudTile" + (i + 1), clouds, new(i * CloudTile, 0f), Art.CloudStrip, new(CloudTile, CloudHeight), WorldLayer.Track);
        clouds.AddComponent(new Done_BGScroller { scrollSpeed = 1.5f, tileWidth = CloudTile });

        k.Object("MainCamera", managers, Vector2.Zero).AddComponent(new Perspective2DSortMode());
        return new SceneryParts(birds, wings, villagers, clouds);
    }
}

/// <summary>
/// What the scenery builder makes that the graphics quality switches off: the birds crossing the sky
/// (1 … 5) with their wing beats, the walking villagers (1 … 4) and the drifting clouds.
/// </summary>
public sealed record SceneryParts(GameObject[] Birds, Animator[] Wings, Image[] Villagers, GameObject Clouds);
