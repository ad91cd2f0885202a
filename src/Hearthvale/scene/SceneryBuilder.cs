using System.Numerics;
using Hearthvale.Core;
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

    // Walkers: height, turning points, running.
    private static readonly (float Y, int LeftX, int RightX, bool Running)[] Walkers =
    {
        (262f, 8, 48, false), (188f, 5, 51, false), (152f, 12, 44, false), (106f, 6, 50, true),
    };

    private const float CloudTile = 60f;

    private static AnimatorController Flight => new AnimatorController("BackgroundBird")
        .Layer(new AnimatorState("Fly", 0.5f, true, AnimationEffect.Flap));

    private readonly SceneKit _kit;

    public SceneryBuilder(SceneKit kit) => _kit = kit;

    public void Build(GameObject strip)
    {
        var k = _kit;
        var scenery = k.Object("Scenery", strip, 0f, 0f);

        for (int i = 0; i < Birds.Length; i++)
        {
            var (x, y, left) = Birds[i];
            var bird = k.Picture("BackgroundBird" + (i + 1), scenery, x, y, Art.BackgroundBird, 2.4f, 1.4f, 12).GameObject;
            if (!left) bird.LocalScale = new Vector3(-1f, 1f, 1f);
            k.Animator(bird, Flight);
            bird.AddComponent(new BirdMovement { Left = left, distanceY = -0.4f, smoothingY = 30f });
        }

        for (int i = 0; i < Walkers.Length; i++)
        {
            var (y, leftX, rightX, running) = Walkers[i];
            var walker = k.Picture("Villager" + (i + 1), scenery, (leftX + rightX) / 2f, y, Art.Villager, 1.6f, 2.2f, 5).GameObject;
            walker.AddComponent(new WalkingNPC { LeftX = leftX, RightX = rightX, Running = running, goingLeft = i % 2 == 0 });
        }

        var clouds = k.Object("CloudStrip", scenery, VillageLayout.CameraX, VillageLayout.ThroneTop + 5f);
        for (int i = 0; i < 2; i++)
            k.Picture("CloudTile" + (i + 1), clouds, i * CloudTile, 0f, Art.CloudStrip, CloudTile, 10f, 1);
        clouds.AddComponent(new Done_BGScroller { scrollSpeed = 1.5f, tileWidth = CloudTile });

        var camera = k.World.FindIncludingInactive("Managers") is { } managers ? managers : scenery;
        k.Object("MainCamera", camera, 0f, 0f).AddComponent(new Perspective2DSortMode());
    }
}
