using System.Numerics;
using System.Text;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// A speech's speakers stand where its bubble points: the left-hand speaker at the bubble's left
/// end, the right-hand one at its right end, so two speakers (the King and the Dragon) stand apart,
/// one at each end, and a bubble whose tail turns right has its speaker on the right. The tail
/// stands clear of every text of the village the speech shows: a lane's worker countdown, a bench's
/// store figures, a stall's price.
/// </summary>
public sealed class SpeakerSideTests
{
    [Fact]
    public void Every_speaker_of_the_tutorial_stands_at_the_end_of_the_bubble_it_speaks_from()
    {
        using var run = new VillageRun(tutorial: Hearthvale.Scene.TutorialStart.Guided);
        var game = run.Game;
        var tutorial = game.Get<Hearthvale.Shell.Tutorial.Tutorials>();
        var bubble = Box.Of(tutorial.Speech.SpeechBubble.GetComponent<Image>()!);
        float middle = (bubble.Left + bubble.Right) / 2f;
        var faults = new StringBuilder();
        int pairs = 0, rights = 0;
        int speeches = TutorialSpeeches.Walk(run, () =>
        {
            var left = tutorial.Speech.CharacterLeft;
            var right = tutorial.Speech.CharacterRight;
            string said = $"\"{tutorial.Speech.SpokenText.Text}\" (step {tutorial.TutorialPart})";
            if (left.ActiveInHierarchy && Box.Of(left.GetComponent<Image>()!).Right > middle)
                faults.AppendLine($"{said}: the left-hand speaker stands right of the bubble's middle");
            if (right.ActiveInHierarchy)
            {
                rights++;
                if (Box.Of(right.GetComponent<Image>()!).Left < middle)
                    faults.AppendLine($"{said}: the right-hand speaker stands left of the bubble's middle");
                if (tutorial.Speech.SpeechBubble.LocalScale.X < 0f && !left.ActiveInHierarchy)
                    faults.AppendLine($"{said}: the bubble turns its tail away from its only speaker");
            }
            if (left.ActiveInHierarchy && right.ActiveInHierarchy) pairs++;
            var tail = Tail(bubble, tutorial.Speech.SpeechBubble.LocalScale.X < 0f);
            var tailBox = Bounds(tail);
            var screen = ShownScreen.Of(game.World);
            var drawn = screen.Pictures.First(p => ReferenceEquals(p.Graphic, tutorial.Speech.SpeechBubble.GetComponent<Image>()));
            // A text of the village the tail lies on (a lane's worker countdown, a store's
            // figure, a stall's price), not one the cloud already hides beneath it.
            foreach (var text in screen.Drawn)
                if (text.Label.GameObject.Canvas is null && Meets(tail, text.Ink) && !screen.Hidden(text.Ink, text.Index, drawn.Index))
                    faults.AppendLine($"{said}: the bubble's tail {tailBox} covers {text}");
        });
        Assert.True(speeches >= 5 && rights > 0 && pairs > 0, $"{speeches} speeches, {rights} with a right-hand speaker, {pairs} with two were seen.");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    // The bubble's tail as it is painted: a triangle on a 160 × 80 picture, from its foot on the
    // body's rim up to its tip, drawn upside down so it points up, mirrored for a left-hand speaker.
    private static readonly Vector2[] TailCorners = [new(116f, 62f), new(140f, 62f), new(148f, 78f)];
    private const float PictureWidth = 160f, PictureHeight = 80f, TailOutline = 1.6f;

    private static Vector2[] Tail(Box bubble, bool towardsLeft)
    {
        float width = bubble.Right - bubble.Left, height = bubble.Top - bubble.Bottom;
        var corners = new Vector2[3];
        for (int i = 0; i < 3; i++)
        {
            float x = TailCorners[i].X / PictureWidth * width;
            corners[i] = new Vector2(towardsLeft ? bubble.Right - x : bubble.Left + x, bubble.Bottom + TailCorners[i].Y / PictureHeight * height);
        }
        return corners;
    }

    private static Box Bounds(Vector2[] t) => new(
        MathF.Min(t[0].X, MathF.Min(t[1].X, t[2].X)), MathF.Min(t[0].Y, MathF.Min(t[1].Y, t[2].Y)),
        MathF.Max(t[0].X, MathF.Max(t[1].X, t[2].X)), MathF.Max(t[0].Y, MathF.Max(t[1].Y, t[2].Y)));

    /// <summary>Whether the tail, its outline included, meets a text's letters: no edge of the triangle has the whole box outside it.</summary>
    private static bool Meets(Vector2[] tail, Box ink)
    {
        // The outline, a pixel and a half of the picture (about three screen pixels to one), widens the tail all round.
        float pad = TailOutline * 3.5f;
        var box = new Box(ink.Left - pad, ink.Bottom - pad, ink.Right + pad, ink.Top + pad);
        if (!Bounds(tail).Overlaps(box)) return false;
        Vector2[] corners = [new(box.Left, box.Bottom), new(box.Right, box.Bottom), new(box.Right, box.Top), new(box.Left, box.Top)];
        float winding = Cross(tail[1] - tail[0], tail[2] - tail[0]);
        for (int i = 0; i < 3; i++)
        {
            var a = tail[i];
            var edge = tail[(i + 1) % 3] - a;
            bool allOutside = true;
            foreach (var c in corners)
                if (Cross(edge, c - a) * winding > 0f) { allOutside = false; break; }
            if (allOutside) return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
