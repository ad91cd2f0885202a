namespace Hearthvale.Platform;

/// <summary>The engine's log: three levels, echoed to the console and kept for tests to read.</summary>
public sealed class GameLog
{
    private readonly List<LogLine> _lines = new();

    /// <summary>Whether lines are also written to the console.</summary>
    public bool EchoToConsole { get; set; } = true;

    /// <summary>Every line written so far.</summary>
    public IReadOnlyList<LogLine> Lines => _lines;

    public void Info(string text) => Write(LogLevel.Information, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        _lines.Add(new LogLine(level, text));
        if (_lines.Count > 5000) _lines.RemoveRange(0, 1000);
        if (EchoToConsole) Console.WriteLine($"[{level}] {text}");
    }

    /// <summary>Whether a line with exactly this text was written.</summary>
    public bool Contains(string text)
    {
        foreach (var line in _lines)
            if (line.Text == text) return true;
        return false;
    }
}
