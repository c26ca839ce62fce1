/*
 * Grades log entries; DiagnosticLog labels any value besides Information and Warning "error".
 */
namespace Ombi.Platform.Services;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
