/*
 * Climbs from the folder the tests run in to the one that holds Hearthvale.sln, then builds the
 * path to the game with the configuration and framework names taken from where it started. It
 * throws when the solution or the built file is not found.
 */
namespace Hearthvale.Tests.Window;

/// <summary>Finds the built desktop game next to the tests: the same configuration, in the desktop project's output.</summary>
internal static class DesktopBuild
{
    public static string DllPath()
    {
        var here = AppContext.BaseDirectory;
        // .../tests/Hearthvale.Tests/bin/<Configuration>/net10.0/
        var framework = new DirectoryInfo(here.TrimEnd(Path.DirectorySeparatorChar));
        string targetFramework = framework.Name;
        string configuration = framework.Parent?.Name ?? "Debug";
        for (var dir = framework; dir is not null; dir = dir.Parent)
        {
            // The nearest solution decides; no folder above it is tried.
            if (!File.Exists(Path.Combine(dir.FullName, "Hearthvale.sln"))) continue;
            var dll = Path.Combine(dir.FullName, "src", "Hearthvale.Desktop", "bin", configuration, targetFramework, "Hearthvale.Desktop.dll");
            if (File.Exists(dll)) return dll;
            throw new FileNotFoundException($"The desktop game is not built for {configuration}: {dll}");
        }
        throw new DirectoryNotFoundException($"No Hearthvale.sln above {here}.");
    }
}
