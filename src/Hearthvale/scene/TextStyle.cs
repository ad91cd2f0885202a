using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>How a text looks: its size, colour, outline and alignment in its box. Named in <see cref="TextStyles"/>.</summary>
public readonly record struct TextStyle(float Size, Color Color, bool Outline = false, TextAlign Align = TextAlign.Center)
{
    /// <summary>The same look at another size, for a text that must fit a smaller box.</summary>
    public TextStyle Sized(float size) => this with { Size = size };

    /// <summary>The same look aligned otherwise in its box.</summary>
    public TextStyle Aligned(TextAlign align) => this with { Align = align };
}
