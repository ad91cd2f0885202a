using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// A destroyed copy of an icon, crate or gain number comes back as the template's next copy. Whatever
/// the first life changed, the copy handed out again must be exactly what a new copy would be: every
/// field of every part, the object's name, tag, place and scale. A field added to one of these parts
/// and not set back fails here.
/// </summary>
public sealed class TemplateReuseTests
{
    public static TheoryData<string> Templates => new() { "goods icon", "cart icon", "gain number", "crate" };

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_reused_copy_is_exactly_a_new_copy(string which)
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path);
        game.Step();
        var world = game.World;
        var template = TemplateOf(game, which);
        var parent = game.Get<GameManagement>().View.VisitorBand;

        var first = world.Instantiate(template, new Vector3(1f, 2f, 0f), parent);
        string asNew = Describe(first);
        Spoil(first);
        world.Destroy(first);
        game.Step();

        var again = world.Instantiate(template, new Vector3(1f, 2f, 0f), parent);

        Assert.Same(first, again);
        Assert.Equal(asNew, Describe(again));
        Assert.Contains(again, world.Objects);
        Assert.False(again.IsDestroyed);
    }

    [Fact]
    public void A_copy_that_was_changed_in_shape_is_not_reused()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path);
        game.Step();
        var world = game.World;
        var template = TemplateOf(game, "goods icon");

        var first = world.Instantiate(template, Vector3.Zero);
        first.AddComponent(new Image());
        world.Destroy(first);
        game.Step();

        Assert.NotSame(first, world.Instantiate(template, Vector3.Zero));
    }

    private static GameObject TemplateOf(HeadlessGame game, string which) => which switch
    {
        "goods icon" => game.Get<Crafting>().Station(ResourceKind.Stone).Icon,
        "cart icon" => CartIcon(game),
        "gain number" => game.World.LoadTemplate(GainNumberTemplate.Name)!,
        _ => game.Village.Parts.Workers[0].Crate,
    };

    private static GameObject CartIcon(HeadlessGame game)
    {
        foreach (var o in game.World.Objects)
            if (o.GetComponent<TransportMovement>() is { } cart) return cart.Icons[4];
        throw new InvalidOperationException("No cart in the village.");
    }

    /// <summary>Changes everything a life could change: names, places, every plain field, the texts.</summary>
    private static void Spoil(GameObject copy)
    {
        copy.Name = "spoilt";
        copy.Tag = "spoilt";
        copy.LocalScale = new Vector3(7f);
        copy.LocalRotation = 33f;
        foreach (var component in copy.Components)
        {
            component.Enabled = !component.Enabled;
            if (component is TextLabel label) label.SetText("12345");
            foreach (var field in FieldsOf(component))
            {
                if (field.IsInitOnly) continue;
                object? spoilt = field.FieldType switch
                {
                    var t when t == typeof(int) => 987,
                    var t when t == typeof(float) => 9.5f,
                    var t when t == typeof(bool) => !(bool)field.GetValue(component)!,
                    var t when t == typeof(Vector2) => new Vector2(5f, 6f),
                    var t when t == typeof(string) => "spoilt",
                    var t when t == typeof(Color) => Color.Black.WithAlpha(0.3f),
                    var t when t == typeof(GameObject) => copy,
                    _ => null,
                };
                if (spoilt is not null) field.SetValue(component, spoilt);
            }
        }
    }

    /// <summary>Every field of every part and the object's own values, references told apart by identity.</summary>
    private static string Describe(GameObject copy)
    {
        var lines = new List<string>
        {
            $"{copy.Name} {copy.Tag} {copy.LocalScale} {copy.LocalRotation} {copy.Position} {copy.ActiveSelf}",
        };
        foreach (var component in copy.Components)
        {
            lines.Add($"{component.GetType().Name} enabled {component.Enabled}");
            if (component is TextLabel label) lines.Add($"text '{label.Text}'");
            foreach (var field in FieldsOf(component))
            {
                if (field.DeclaringType == typeof(TextLabel)) continue; // its text is told above
                object? value = field.GetValue(component);
                string shown = value switch
                {
                    null => "null",
                    GameObject o when ReferenceEquals(o, copy) => "the copy itself",
                    Component c when ReferenceEquals(c.GameObject, copy) => $"the copy's {c.GetType().Name}",
                    string or ValueType => value.ToString()!,
                    _ => $"{value.GetType().Name} #{RuntimeHelpers.GetHashCode(value)}",
                };
                lines.Add($"{field.DeclaringType!.Name}.{field.Name} = {shown}");
            }
        }
        return string.Join('\n', lines);
    }

    /// <summary>The fields of a part, its base classes' included, without the engine's own bookkeeping.</summary>
    private static IEnumerable<FieldInfo> FieldsOf(Component component)
    {
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                yield return field;
    }
}
