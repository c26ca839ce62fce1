/*
 * Pairs a message with its level; DiagnosticLog adds the time only to the written line.
 */
namespace Ombi.Platform.Services;

public readonly record struct LogEntry(LogLevel Level, string Message);
