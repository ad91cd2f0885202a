using System.Diagnostics;

namespace Hearthvale.Bench;

/// <summary>How the benchmarks start a program: in a home of its own, so the player's save and picture cache stay untouched.</summary>
internal static class IsolatedStart
{
    public static ProcessStartInfo For(string[] program, string home)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = home,
        };
        foreach (var argument in program) start.ArgumentList.Add(argument);
        start.Environment["HOME"] = home;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(home, "cache");
        return start;
    }
}
