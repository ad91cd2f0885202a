namespace Hearthvale.Platform;

public enum LogLevel
{
    /// <summary>What a developer looks at (timings, which input path is in use); players can ignore it.</summary>
    Debug,
    Information,
    Warning,
    Error,
}
