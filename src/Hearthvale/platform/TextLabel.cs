namespace Hearthvale.Platform;

/// <summary>A text label. Its box is <see cref="Graphic.Size"/>; the text is aligned inside it.</summary>
public sealed class TextLabel : Graphic
{
    private string? _text = "";
    private char[] _chars = Array.Empty<char>();
    private int _length;

    // The number the text was last written from, in the form its writer named, and what the writer
    // noted beside it: the same number in the same form makes the same characters, so a counter
    // written again with an unchanged value need not be formatted. Any other write forgets it.
    private long _numberBits;
    private int _numberForm;
    private int _numberNote;

    /// <summary>
    /// The text shown. Text set with <see cref="SetText"/> becomes a string only when it is read, so a
    /// number that changes every frame on a label nobody draws costs no memory.
    /// </summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            _text = value ?? "";
            _numberForm = 0;
        }
    }

    /// <summary>The text shown, as characters; reading it makes no string.</summary>
    public ReadOnlySpan<char> Chars => _text is { } text ? text.AsSpan() : _chars.AsSpan(0, _length);

    /// <summary>Sets the text from characters; nothing changes when they are the ones already shown.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        _numberForm = 0;
        if (text.SequenceEqual(Chars)) return;
        if (_chars.Length < text.Length) _chars = new char[Math.Max(text.Length, 16)];
        text.CopyTo(_chars);
        _length = text.Length;
        _text = null;
    }

    /// <summary>
    /// Whether the text is the one <see cref="SetNumberText"/> last wrote for exactly this value (to the
    /// bit) in this form, with nothing written since; gives the note that write kept.
    /// </summary>
    public bool ShowsNumber(double value, int form, out int note)
    {
        note = _numberNote;
        return form != 0 && _numberForm == form && _numberBits == BitConverter.DoubleToInt64Bits(value);
    }

    /// <summary>
    /// Sets the text of a number written in a form (any code but 0 its writer chooses, one for each
    /// way of writing), keeping the value, the form and a note of the writer's for <see cref="ShowsNumber"/>.
    /// </summary>
    public void SetNumberText(ReadOnlySpan<char> text, double value, int form, int note = 0)
    {
        SetText(text);
        _numberBits = BitConverter.DoubleToInt64Bits(value);
        _numberForm = form;
        _numberNote = note;
    }
    public float FontSize { get; set; } = 24f;
    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>Draws a soft dark outline around the letters, for text over busy pictures.</summary>
    public bool Outline { get; set; }

    /// <summary>Breaks lines between words so that no line is wider than the box.</summary>
    public bool Wrap { get; set; }

    public TextLabel() => Color = Color.Black;

    // Every copy writes its characters into a buffer of its own.
    protected internal override Component CloneForCopy()
    {
        var copy = (TextLabel)base.CloneForCopy();
        copy._text = Text;
        copy._chars = Array.Empty<char>();
        copy._length = 0;
        copy._numberForm = 0;
        return copy;
    }

    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var label = (TextLabel)template;
        Text = label.Text;
        FontSize = label.FontSize;
        Alignment = label.Alignment;
        Outline = label.Outline;
        Wrap = label.Wrap;
    }
}
