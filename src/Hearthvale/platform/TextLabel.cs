namespace Hearthvale.Platform;

/// <summary>A text label. Its box is <see cref="Graphic.Size"/>; the text is aligned inside it.</summary>
public sealed class TextLabel : Graphic
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 24f;
    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>Draws a soft dark outline around the letters, for text over busy pictures.</summary>
    public bool Outline { get; set; }

    /// <summary>Breaks lines between words so that no line is wider than the box.</summary>
    public bool Wrap { get; set; }

    public TextLabel() => Color = Color.Black;
}
