/*
 * Searches the built village's object trees for tutorial pieces that exist twice, overlap or show
 * at the wrong time. Everything climbs from a few known pieces to their roots and Below lists each
 * tree from there, so the searches also reach objects the tutorial holds no reference to. The last
 * test plays the challenge side tutorial instead and watches its hand.
 */
using System.Numerics;
using Hearthvale.Platform;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Shell;

/// <summary>The tutorial's pieces as the village is built: each made once, by the tutorial, and each hand on a spot of its own.</summary>
public sealed class TutorialPiecesTests
{
    /// <summary>
    /// Assert.Single fails on zero as well as on two, so a renamed piece is reported just like a
    /// doubled one.
    /// </summary>
    [Theory]
    [InlineData("SpeechBubble")]
    [InlineData("CharacterLeft")]
    [InlineData("CharacterRight")]
    [InlineData("ChallengeTutorialPieces")]
    public void A_speech_piece_the_notices_share_with_the_tutorial_is_built_once(string name)
    {
        using var run = new TutorialRun();
        Assert.Single(Everything(run), o => o.Name == name);
    }

    [Fact]
    public void No_two_tutorial_hands_stand_on_one_spot()
    {
        using var run = new TutorialRun();
        var hands = Everything(run)
            .SelectMany(o => o.Components.OfType<Image>())
            .Where(i => i.Sprite?.Name == "pointer")
            .ToList();
        // Comparing names with a smaller-than keeps one order of each pair, so an overlap is
        // reported once and not twice. Centres less than one unit apart count as one spot.
        var twins = from a in hands
                    from b in hands
                    where !ReferenceEquals(a, b) && a.GameObject.Name.CompareTo(b.GameObject.Name) < 0
                          && Vector2.Distance(Centre(a), Centre(b)) < 1f
                    select $"{a.GameObject.Name} and {b.GameObject.Name}";
        Assert.Empty(twins);
    }

    [Fact]
    public void The_challenge_hand_shows_only_in_its_pointer_step_and_goes_with_the_hint_pieces()
    {
        using var run = new TutorialRun();
        var t = run.Tutorials;
        t.TutEnd();
        t.ResearchTutorialDone = true;
        // The first challenger arrives; the research panel's wait is over after it.
        run.Game.RunSeconds(201);
        t.ResearchClosed = true;
        run.Game.Step();
        Assert.True(t.ChallengeTutorialStarted);
        // The pieces are already shown in the speech step, but the hand has to wait for the press
        // that leads to the pointer step.
        Assert.False(t.Side.ChallengePointer.ActiveInHierarchy);

        run.Next();
        Assert.True(t.Side.ChallengePointer.ActiveInHierarchy);
        // The challenger code's hiding of the hint pieces takes the hand with them.
        t.ChallengeTutorialPieces.SetActive(false);
        Assert.False(t.Side.ChallengePointer.ActiveInHierarchy);
    }

    private static Vector2 Centre(Graphic g) => g.Bounds.Center;

    private static IEnumerable<GameObject> Everything(TutorialRun run)
    {
        var t = run.Tutorials;
        // Several starting pieces can share a root; the set keeps such a tree from being listed
        // twice, which would make every single piece look doubled.
        var roots = new HashSet<GameObject>();
        foreach (var piece in new[] { t.Speech.TopBar, t.Guided.LockGroups[TutorialLocks.Field], t.Guided.CoverGroups[TutorialCovers.AllButFoodLane], t.GameObject })
        {
            // A foreach variable cannot be assigned, so the climb to the topmost parent uses a
            // copy.
            var root = piece;
            while (root.Parent is { } up) root = up;
            roots.Add(root);
        }
        return roots.SelectMany(Below);
    }

    /// <summary>
    /// Yields the object itself first and then everything under it, depth first, so a root without
    /// children still gives one entry.
    /// </summary>
    private static IEnumerable<GameObject> Below(GameObject obj)
    {
        yield return obj;
        foreach (var child in obj.Children)
        foreach (var o in Below(child))
            yield return o;
    }
}
