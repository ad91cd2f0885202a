using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Hearthvale.Desktop.Window;

/// <summary>
/// Where the start's time went, part by part, from the process's start to its first drawn frame, for
/// the log line the start-up benchmark reads. The window's thread marks the end of each part as it
/// goes; the first part is the runtime's own start, up to the program's first line. Parts done on
/// other threads meanwhile are listed too, marked as beside the others.
/// </summary>
public sealed class StartUpAccount
{
    // Parts as objects of their own: a list of them runs on the runtime's shared code, compiled ahead,
    // where a list of value pairs would be compiled at the start it is measuring.
    private readonly List<Part> _parts = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _marked;

    public StartUpAccount()
    {
        using var process = Process.GetCurrentProcess();
        _parts.Add(new Part("runtime", (DateTime.Now - process.StartTime).TotalSeconds));
    }

    /// <summary>Ends a part: the time since the last mark goes to it.</summary>
    public void Mark(string part)
    {
        double now = _clock.Elapsed.TotalSeconds;
        Add(part, now - _marked);
        _marked = now;
    }

    /// <summary>Moves time measured inside the current part to a part of its own.</summary>
    public void Split(string part, double seconds)
    {
        Add(part, seconds);
        _marked += seconds;
    }

    /// <summary>A part done on another thread meanwhile, which the first frame waited for only where a later part says so.</summary>
    public void Beside(string part, double seconds) => Add(part + " (beside)", seconds);

    private void Add(string part, double seconds)
    {
        for (int i = 0; i < _parts.Count; i++)
            if (_parts[i].Name == part)
            {
                _parts[i].Seconds += seconds;
                return;
            }
        _parts.Add(new Part(part, seconds));
    }

    /// <summary>"Start-up parts: runtime 0.120 s, …".</summary>
    public override string ToString()
    {
        var line = new StringBuilder("Start-up parts:");
        for (int i = 0; i < _parts.Count; i++)
            line.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? " " : ", ")}{_parts[i].Name} {_parts[i].Seconds:0.000} s");
        return line.Append('.').ToString();
    }

    private sealed class Part(string name, double seconds)
    {
        public string Name { get; } = name;
        public double Seconds { get; set; } = seconds;
    }
}
