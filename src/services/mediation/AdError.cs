/*
 * Pairs a code with a message; the default value has None and a null message.
 */
namespace Menagerie.Services;

public readonly record struct AdError(AdErrorCode Code, string Message);
