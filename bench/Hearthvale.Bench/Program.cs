/*
 * Picks one benchmark by the first argument, runs it to its end in this process and turns the
 * outcome into an exit code.
 */
namespace Hearthvale.Bench;

/// <summary>
/// Runs one benchmark by name, for example
/// <c>dotnet run -c Release --project bench/Hearthvale.Bench -- save</c>.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // With no arguments this is null, which matches no case and ends in the usage text and
        // code 2.
        switch (args.FirstOrDefault())
        {
            case "save":
                SaveBenchmark.Run();
                return 0;
            case "village":
                VillageBenchmark.Run();
                return 0;
            case "catchup":
                CatchUpBenchmark.Run();
                return 0;
            case "render":
                RenderBenchmark.Run();
                return 0;
            case "still-check":
                StillCheck.Run();
                return 0;
            case "startup":
                StartUpBenchmark.Run(args.Skip(1).ToList());
                return 0;
            case "memory":
                // The name is cut off, so "memory growth 5" arrives as "growth", "5".
                MemoryBenchmark.Run(args.Skip(1).ToList());
                return 0;
            case "bare-scene":
                // Takes the arguments whole, since it counts its numbers from index 1;
                // MemoryBenchmark starts this case by name as a child process.
                BareScene.RunAsProgram(args);
                return 0;
            default:
                Console.Error.WriteLine("Usage: Hearthvale.Bench <benchmark>, where <benchmark> is: save, village, catchup, render, still-check or startup (under xvfb-run)");
                return 2;
        }
    }
}
