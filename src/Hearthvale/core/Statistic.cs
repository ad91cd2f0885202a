using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>A counter of the statistics panel, as the load sees it: something to redraw.</summary>
public interface IStatistic
{
    /// <summary>Writes the counter's text into its label.</summary>
    void Redraw();
}

/// <summary>
/// One lifetime counter of the statistics panel: the value the save keeps and the label that shows
/// it. A gain goes through <see cref="Add"/>, which rewrites the label at once; a load writes the
/// value and calls <see cref="Redraw"/>. The label shows the value as plain number text unless the
/// counter is made with a text of its own (the card games show won and lost in one label).
/// </summary>
public sealed class Statistic<T> : IStatistic where T : struct, INumber<T>
{
    private readonly Func<string>? _text;

    public Statistic(Func<string>? text = null) => _text = text;

    /// <summary>The count so far; saved.</summary>
    public T Value;

    /// <summary>The label on the statistics panel; set by the scene.</summary>
    public TextLabel Label = null!;

    /// <summary>What the label shows.</summary>
    public string Text => _text is null ? NumberText.Plain(double.CreateTruncating(Value)) : _text();

    /// <summary>
    /// Counts a gain and shows the new count. A whole-number counter stops at the largest number it
    /// holds instead of wrapping round: a capped village reaches that after some days of play.
    /// </summary>
    public void Add(T amount)
    {
        Value = T.CreateSaturating(double.CreateTruncating(Value) + double.CreateTruncating(amount));
        Redraw();
    }

    public void Redraw()
    {
        // The plain counters are written straight into the label, so a gain makes no string.
        if (_text is null) NumberText.Write(Label, double.CreateTruncating(Value));
        else Label.Text = _text();
    }
}
