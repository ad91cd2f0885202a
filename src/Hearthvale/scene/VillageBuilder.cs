using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>Builds the village scene in code: every object, position, reference and binding.</summary>
public static class VillageBuilder
{
    public static Village Build(GameWorld world)
    {
        world.Camera.Position = new Vector3(28f, 5f, -10f);
        var root = world.CreateObject("Village");
        var grass = world.CreateObject("Grass", root);
        grass.LocalPosition = new Vector3(28f, 5f, 0f);
        grass.AddComponent(new Image { Sprite = Art.Grass, Size = new Vector2(60f, 41f) });
        var ui = world.CreateObject("Interface");
        ui.AddComponent(new Canvas());
        return new Village { Root = root, Interface = ui };
    }
}
