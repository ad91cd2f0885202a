using System.Globalization;
using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// A label's text put together in a buffer on the stack ("Level: 12", "3 / 10") and handed to the
/// label as characters, for texts that change during play: the same characters as joining the
/// strings, and no string unless the label is read.
/// </summary>
public ref struct LabelLine
{
    private readonly Span<char> _buffer;
    private int _length;

    public LabelLine(Span<char> buffer)
    {
        _buffer = buffer;
        _length = 0;
    }

    public void Add(scoped ReadOnlySpan<char> text)
    {
        text.CopyTo(_buffer[_length..]);
        _length += text.Length;
    }

    public void Add(int value)
    {
        value.TryFormat(_buffer[_length..], out int n, default, CultureInfo.InvariantCulture);
        _length += n;
    }

    /// <summary>The plain text of a value, as <see cref="NumberText.Plain(float)"/> writes it.</summary>
    public void AddPlain(float value)
    {
        // Exponent forms are rare and go through the string path, which writes small ones out in full.
        if (value != 0 && value.TryFormat(_buffer[_length..], out int n, "G7", CultureInfo.InvariantCulture)
            && !_buffer.Slice(_length, n).Contains('E'))
            _length += n;
        else Add(NumberText.Plain(value));
    }

    /// <summary>Two decimals, as <see cref="NumberText.TwoDecimals"/> writes them.</summary>
    public void AddTwoDecimals(double value)
    {
        value.TryFormat(_buffer[_length..], out int n, "F2", CultureInfo.InvariantCulture);
        _length += n;
    }

    public readonly ReadOnlySpan<char> Written => _buffer[.._length];

    public readonly void ShowOn(TextLabel label) => label.SetText(Written);
}
