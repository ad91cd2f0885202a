using System.Numerics;
using Hearthvale.Desktop;
using Hearthvale.Platform;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// A picture kept of the still bottom of the scene is only as good as what it hears of changes: the
/// draw list tells which items were placed again (a move or a new look) and from which slot items
/// came, went or changed places, and the picture is thrown away when any of that touches what it holds.
/// </summary>
public sealed class StillPictureChangesTests
{
    private sealed class Scene
    {
        public readonly GameWorld World = new(5);
        public readonly List<GameObject> Ground = new();
        public readonly GameObject Bird;
        public readonly Material Shadowed = new("shadowed");
        public readonly DrawList List;

        public Scene()
        {
            for (int i = 0; i < 10; i++)
            {
                var piece = World.CreateObject($"ground {i}");
                piece.LocalPosition = new Vector3(i * 2f, 0f, 0f);
                piece.AddComponent(new PlatformImage { Sprite = new Sprite("grass"), Size = new Vector2(2f, 2f), Material = i == 3 ? Shadowed : null });
                Ground.Add(piece);
            }
            Bird = World.CreateObject("bird");
            Bird.AddComponent(new PlatformImage { Sprite = new Sprite("bird"), SortingOrder = 1 });
            World.Begin();
            List = new DrawList(World);
            List.Refresh();
        }

        public PlatformImage ImageOf(int i) => Ground[i].GetComponent<PlatformImage>()!;

        public (int Reshaped, List<Graphic> Replaced) Take()
        {
            List.Refresh();
            var replaced = new List<Graphic>();
            int reshaped = List.TakeReshaped(replaced);
            return (reshaped, replaced);
        }
    }

    public static TheoryData<string> LookChanges => new() { "colour", "sprite", "fill method", "material", "moved", "turned", "new size" };

    [Theory]
    [MemberData(nameof(LookChanges))]
    public void A_new_look_or_place_is_told_as_the_graphic_placed_again(string change)
    {
        var scene = new Scene();
        scene.Take();
        var image = scene.ImageOf(4);
        switch (change)
        {
            case "colour": image.Color = image.Color with { G = 0.5f }; break;
            case "sprite": image.Sprite = new Sprite("path"); break;
            case "fill method": image.FillMethod = FillMethod.Horizontal; break;
            case "material": image.Material = scene.Shadowed; break;
            case "moved": image.GameObject.LocalPosition += new Vector3(0.5f, 0f, 0f); break;
            case "turned": image.GameObject.LocalRotation = 10f; break;
            case "new size": image.Size = new Vector2(3f, 2f); break;
        }

        var (_, replaced) = scene.Take();
        Assert.Contains(image, replaced);
    }

    [Fact]
    public void The_same_look_set_again_and_a_quiet_frame_tell_nothing()
    {
        var scene = new Scene();
        scene.Take();
        var image = scene.ImageOf(2);
        image.Color = image.Color;
        image.Sprite = new Sprite("grass");
        image.Material = null;

        var (reshaped, replaced) = scene.Take();
        Assert.Equal(int.MaxValue, reshaped);
        Assert.Empty(replaced);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("activated")]
    [InlineData("made")]
    [InlineData("new sorting order")]
    public void An_item_that_comes_or_goes_tells_the_slot_from_which_the_list_changed(string change)
    {
        var scene = new Scene();
        if (change == "activated") scene.Ground[6].SetActive(false);
        scene.Take();
        switch (change)
        {
            case "deactivated": scene.Ground[6].SetActive(false); break;
            case "activated": scene.Ground[6].SetActive(true); break;
            case "made":
                var piece = scene.World.CreateObject("new ground");
                piece.AddComponent(new PlatformImage { Sprite = new Sprite("grass") });
                break;
            case "new sorting order": scene.ImageOf(6).SortingOrder = 2; break;
        }

        var (reshaped, _) = scene.Take();
        // Everything before the sixth piece is where it was; the list changed at or before the slot it had.
        Assert.InRange(reshaped, 6, 10);
    }

    [Fact]
    public void A_material_counts_only_the_switches_that_change_it()
    {
        var material = new Material("m");
        long start = material.Version;
        material.EnableKeyword(SpriteShader.ShadowKeyword);
        material.EnableKeyword(SpriteShader.ShadowKeyword);
        Assert.Equal(start + 1, material.Version);
        material.DisableKeyword(SpriteShader.ShakeKeyword);
        Assert.Equal(start + 1, material.Version);
        material.DisableKeyword(SpriteShader.ShadowKeyword);
        Assert.Equal(start + 2, material.Version);
    }

    private static readonly LayerKey Key = new(new Vector3(0f, 0f, -10f), Vector2.Zero, 0.02f, 0, 0, 540, 960, 540, 960);

    // A picture of the ten ground pieces with the bird drawn over it.
    private static StillLayer Picture(Scene scene)
    {
        var layer = new StillLayer();
        layer.Begin(Key);
        var items = scene.List.Span;
        for (int i = 0; i < items.Length; i++)
        {
            if (StillLayer.IsStill(items[i]) && items[i].Graphic.GameObject != scene.Bird) layer.AddStill(i, items[i], new ScreenRect(i * 50f, 0f, i * 50f + 50f, 50f));
            else layer.AddMoving(i, items[i], still: false);
        }
        Assert.True(layer.End());
        layer.Drawn();
        return layer;
    }

    public static TheoryData<string, bool> Holds => new()
    {
        { "nothing changed", true },
        { "the bird flew", true },
        { "a piece in the picture took a new colour", false },
        { "a piece in the picture moved", false },
        { "a piece in the picture went", false },
        { "a keyword of a picture's material switched", false },
        { "the camera moved", false },
        { "the window grew", false },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void The_picture_holds_until_something_it_shows_changes(string what, bool holds)
    {
        var scene = new Scene();
        var layer = Picture(scene);
        scene.Take();
        var key = Key;
        switch (what)
        {
            case "the bird flew": scene.Bird.LocalPosition += new Vector3(1f, 0f, 0f); break;
            case "a piece in the picture took a new colour": scene.ImageOf(5).Color = new Color(1f, 0f, 0f); break;
            case "a piece in the picture moved": scene.Ground[2].LocalPosition += new Vector3(0f, 0.01f, 0f); break;
            case "a piece in the picture went": scene.Ground[7].SetActive(false); break;
            case "a keyword of a picture's material switched": scene.Shadowed.EnableKeyword(SpriteShader.ShadowKeyword); break;
            case "the camera moved": key = key with { Camera = key.Camera + new Vector3(0f, 0.001f, 0f) }; break;
            case "the window grew": key = key with { WindowWidth = 720, WindowHeight = 1280, Width = 720, Height = 1280 }; break;
        }

        var (reshaped, replaced) = scene.Take();
        Assert.True(layer.Holds(key, reshaped, replaced) == holds, what);
    }

    [Fact]
    public void Only_plain_images_that_nothing_poses_presses_fills_or_sways_go_into_the_picture()
    {
        var world = new GameWorld(6);
        var swaying = new Material("sway");
        swaying.EnableKeyword(SpriteShader.ShakeKeyword);
        var shadowed = new Material("shadow");
        shadowed.EnableKeyword(SpriteShader.ShadowKeyword);
        var cases = new (string What, Action<GameObject> Make, bool Still)[]
        {
            ("plain image", o => o.AddComponent(new PlatformImage()), true),
            ("shadowed image", o => o.AddComponent(new PlatformImage { Material = shadowed }), true),
            ("swaying image", o => o.AddComponent(new PlatformImage { Material = swaying }), false),
            ("bar", o => o.AddComponent(new PlatformImage { FillMethod = FillMethod.Horizontal }), false),
            ("button", o => { o.AddComponent(new PlatformImage()); o.AddComponent(new Button()); }, false),
            ("animated", o => { o.AddComponent(new PlatformImage()); o.AddComponent(new Animator()); }, false),
            ("text", o => o.AddComponent(new TextLabel { Text = "1" }), false),
        };
        foreach (var (what, make, _) in cases) make(world.CreateObject(what));
        world.Begin();
        var list = new DrawList(world);
        list.Rebuild();
        foreach (var (what, _, still) in cases)
        {
            var item = list.Items.Single(i => i.Graphic.GameObject.Name == what);
            Assert.True(StillLayer.IsStill(item) == still, what);
        }
    }
}
