using System.Text;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// Every text over the village reads on any background: it is outlined, or written on a panel, a
/// button or a plate of its own that lies beneath it.
/// </summary>
public sealed class TextReadabilityTests
{
    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void Every_text_shown_is_outlined_or_written_on_its_own_backing(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var list = new DrawList(run.Game.World);
        list.Rebuild();
        var faults = new StringBuilder();
        var items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Graphic is not TextLabel { Outline: false } label || !label.IsShown || label.Text.Length == 0) continue;
            if (!Backed(label) && !OnPanel(items, i)) faults.AppendLine($"{ShownControl.PathOf(label.GameObject)} \"{label.Text}\"");
        }
        Assert.True(faults.Length == 0, $"With {state}, texts with no outline and nothing of their own beneath:\n{faults}");
    }

    [Fact]
    public void Gain_numbers_are_outlined_wherever_they_rise()
    {
        using var run = new VillageRun();
        var template = run.Game.World.LoadTemplate(GainNumberTemplate.Name)!;
        Assert.True(template.GetComponent<TextLabel>()!.Outline);
        foreach (var worker in run.Game.Village.Parts.Workers)
            Assert.True(worker.FadeText.GetComponent<TextLabel>()!.Outline, worker.GameObject.Name);
    }

    // Written on a panel drawn beneath it on the same canvas (a speech bubble beside its text).
    private static bool OnPanel(IReadOnlyList<DrawItem> items, int index)
    {
        var text = items[index];
        var box = Box.Of(text.Graphic);
        for (int i = index - 1; i >= 0; i--)
        {
            var under = items[i];
            if (!ReferenceEquals(under.Canvas, text.Canvas) || under.Graphic is not Image { RaycastTarget: true } panel || !panel.IsShown) continue;
            if (panel.Color.A >= 0.5f && Box.Of(panel).Contains(box)) return true;
        }
        return false;
    }

    // Written on its own object's picture or a parent's that holds the whole text: a panel, a
    // button, a banner.
    private static bool Backed(TextLabel label)
    {
        var box = Box.Of(label);
        for (var o = label.GameObject; o is not null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is Image image && image.IsShown && image.Color.A >= 0.5f && image.SortingOrder <= label.SortingOrder && Box.Of(image).Contains(box))
                    return true;
        return false;
    }
}
