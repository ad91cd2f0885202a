namespace Hearthvale.Bench;

/// <summary>What else the machine runs beside a benchmark, printed with its figures so a ratio can be read with it.</summary>
internal static class MachineLoad
{
    /// <summary>The system's load averages over the last one, five and fifteen minutes, as it writes them.</summary>
    public static string Averages()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Trim();
        }
        catch (IOException)
        {
            return "unknown";
        }
    }
}
