/*
 * Pairs a message with its severity as an immutable value, compared by content.
 */
namespace Hearthvale.Platform;

public readonly record struct LogLine(LogLevel Level, string Text);
