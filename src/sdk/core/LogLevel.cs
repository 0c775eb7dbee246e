/*
 * Ordered by detail: a line is logged if the set level is at least its own.
 */
namespace Menagerie.Sdk;

public enum LogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 3,
    Debug = 4,
}
