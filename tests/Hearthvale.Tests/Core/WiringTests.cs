using System.Collections;
using System.Reflection;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Core;

/// <summary>
/// The builders hand every component the pieces it works with when they make it. A reference the
/// component declares it always holds (not nullable) that is still empty is a piece no builder
/// handed on, and the game would fail only when that piece is first used. This test walks the built
/// village by reflection, which is the one place the game's wiring is read that way: every
/// component of every object, active or not, so a panel closed at both moments is held to it too.
/// </summary>
public sealed class WiringTests
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly PropertyInfo StartedProperty =
        typeof(Component).GetProperty("Started", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new InvalidOperationException("Components no longer say whether they started.");

    private static readonly Assembly GameAssembly = typeof(Component).Assembly;

    private readonly NullabilityInfoContext _nullability = new();
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> _unset = new();

    public enum Moment
    {
        /// <summary>A new game at the first speech of the tutorial.</summary>
        TutorialOpening,

        /// <summary>The tutorial ended, birds, dragon and challengers on their way, a minute played.</summary>
        VillageAfterTheTutorial,
    }

    [Theory]
    [InlineData(Moment.TutorialOpening)]
    [InlineData(Moment.VillageAfterTheTutorial)]
    public void Every_reference_a_component_always_holds_is_set(Moment moment)
    {
        using var run = new VillageRun(seed: 5, moment == Moment.TutorialOpening ? TutorialStart.Guided : TutorialStart.Held);
        run.Game.Step(2);
        if (moment == Moment.VillageAfterTheTutorial)
        {
            run.EndTutorial();
            run.Game.RunSeconds(60);
        }

        int walked = 0, started = 0;
        foreach (var obj in run.Game.World.Objects)
        {
            if (obj.IsDestroyed) continue;
            foreach (var component in obj.Components)
            {
                walked++;
                if ((bool)StartedProperty.GetValue(component)!) started++;
                _seen.Add(component);
                CheckFields(component, $"{obj.Name}/{component.GetType().Name}");
            }
        }

        Assert.True(started > 500, $"only {started} components started; the walk would prove little");
        // The walk holds the components that never started (a closed panel's, a locked lane's) to it as well.
        Assert.True(walked > started, $"the walk took only the {started} started components");
        Assert.Empty(_unset);
    }

    /// <summary>Checks every field of a component and, through them, of the plain parts it owns.</summary>
    private void CheckFields(object owner, string path)
    {
        for (var type = owner.GetType(); type is not null && type != typeof(Component) && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(InstanceFields))
            {
                if (field.FieldType.IsValueType) continue;
                var info = _nullability.Create(field);
                object? value = field.GetValue(owner);
                string where = path + "." + field.Name;
                if (value is null)
                {
                    if (info.ReadState == NullabilityState.NotNull || IsView(field.FieldType)) _unset.Add(where);
                    continue;
                }
                // The builders fill the public arrays; a private one may be a buffer the component fills as it works.
                if (value is Array array && info.ElementType is { } element)
                {
                    if (field.IsPublic) CheckElements(array, element, where);
                }
                else if (OwnedPart(value)) CheckPart(value, where);
            }
        }
    }

    /// <summary>
    /// A manager holds the pieces its builder makes as one view, empty until the builder attaches it;
    /// a view still empty after the build is a manager no builder handed its pieces.
    /// </summary>
    private static bool IsView(Type type)
        => type.Assembly == GameAssembly && type.IsClass && type.Name.EndsWith("View", StringComparison.Ordinal);

    private void CheckElements(Array array, NullabilityInfo element, string path)
    {
        for (int i = 0; i < array.Length; i++)
        {
            object? item = array.GetValue(i);
            string where = $"{path}[{i}]";
            if (item is null)
            {
                if (element.ReadState == NullabilityState.NotNull) _unset.Add(where);
            }
            else if (OwnedPart(item)) CheckPart(item, where);
        }
    }

    private void CheckPart(object part, string path)
    {
        if (_seen.Add(part)) CheckFields(part, path);
    }

    /// <summary>
    /// A plain game object a component keeps as part of itself (a lane's state, a track, a statistic).
    /// Components, scene objects and the engine's own pieces are checked where they live, if at all.
    /// </summary>
    private static bool OwnedPart(object value)
    {
        var type = value.GetType();
        return type.Assembly == GameAssembly
            && type.IsClass
            && value is not Component and not GameObject and not Delegate and not IEnumerable
            && type.Namespace != typeof(Component).Namespace;
    }
}
