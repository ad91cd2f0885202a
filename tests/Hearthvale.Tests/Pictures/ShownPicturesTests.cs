using System.Collections;
using System.Reflection;
using Hearthvale.Core;
using Hearthvale.Desktop.Art;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Pictures;

/// <summary>
/// Every picture the village can show is one the window paints: a name it does not know is drawn as
/// a plain grey panel. The walk reads the built village by reflection, as the wiring test does: every
/// component of every object, active or not, the templates they copy from, and the views, arrays and
/// lists of pictures they hold (a challenger's looks, the card faces by number, a lane's look stages).
/// The card faces are also taken from the table as the reveals leave them.
/// </summary>
public sealed class ShownPicturesTests
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly GameAssembly = typeof(Component).Assembly;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, string> _shown = new();

    [Fact]
    public void Every_picture_the_village_holds_and_every_card_a_reveal_turns_up_is_painted()
    {
        using var run = new VillageRun(seed: 7);
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        game.Get<Tutorials>().ChallengeTutorialDone = true;
        run.EndTutorial();
        game.RunSeconds(5);

        foreach (var obj in game.World.Objects)
            if (!obj.IsDestroyed) Walk(obj);
        Assert.True(_shown.Count > 300, $"The walk found only {_shown.Count} pictures; it would prove little.");

        // Card games played where the cards lie, until both a win and a loss have been turned up.
        bool won = false, lost = false;
        for (int games = 0; !(won && lost) || games < 6; games++)
        {
            Assert.True(games < 30, "Thirty card games brought no win and loss.");
            do hub.ChallengeWaitStart(); while (!hub.Challenge.CardChallengeChosen);
            run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the card challenger's arrival");
            game.Get<Scrolling>().ToThroneRoom();
            game.Click(hub.ChallengerWait.IconButton);
            var card = (games % 3) switch { 0 => hub.Cards.View.Card1, 1 => hub.Cards.View.Card2, _ => hub.Cards.View.Card3 };
            game.Click(card.GameObject.GetComponent<Button>()!);
            Assert.Equal(games % 3 + 1, hub.Cards.CardRevealed);
            foreach (var face in new[] { hub.Cards.View.Card1, hub.Cards.View.Card2, hub.Cards.View.Card3 })
                Note(face.Sprite, "the card table after a reveal");
            won |= hub.Cards.PlayerWon;
            lost |= !hub.Cards.PlayerWon;
            game.RunSeconds(3);
        }

        var painted = new HashSet<string>();
        foreach (var recipe in SpriteCatalog.All) painted.Add(recipe.Name);
        var missing = _shown.Where(s => !painted.Contains(s.Key)).Select(s => $"\"{s.Key}\" ({s.Value})").OrderBy(s => s, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, $"{missing.Count} pictures are never painted:\n" + string.Join("\n", missing));
    }

    private void Walk(GameObject obj)
    {
        if (!_seen.Add(obj)) return;
        foreach (var component in obj.Components) Fields(component, $"{obj.Name}/{component.GetType().Name}");
        // A template is never in the scene; what its copies will show is in its tree.
        if (obj.IsTemplate)
            foreach (var child in obj.Children) Walk(child);
    }

    private void Fields(object owner, string path)
    {
        if (!_seen.Add(owner)) return;
        for (var type = owner.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            foreach (var field in type.GetFields(InstanceFields | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType || field.FieldType.Assembly == GameAssembly)
                    Value(field.GetValue(owner), path + "." + field.Name);
    }

    private void Value(object? value, string path)
    {
        switch (value)
        {
            case null or string or Delegate:
                return;
            case Sprite sprite:
                Note(sprite, path);
                return;
            case GameObject obj:
                if (obj.IsTemplate) Walk(obj);
                return;
            case Component:
                // Walked where its object lives.
                return;
            case IDictionary map:
                foreach (var item in map.Values) Value(item, path + "[]");
                return;
            case IEnumerable items:
                foreach (var item in items) Value(item, path + "[]");
                return;
        }
        if (value.GetType().Assembly == GameAssembly) Fields(value, path);
    }

    private void Note(Sprite? sprite, string where)
    {
        if (sprite is not null) _shown.TryAdd(sprite.Name, where);
    }
}
