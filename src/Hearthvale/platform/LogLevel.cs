namespace Hearthvale.Platform;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
