/*
 * Sorts ad failures; None comes first so that a default AdError means no error.
 */
namespace Menagerie.Services;

public enum AdErrorCode
{
    None,
    NoFill,
    DisplayFailed,
}
