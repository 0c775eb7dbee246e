/*
 * Steps of the SDK's start, which Quillon uses to refuse a second one.
 */
namespace Menagerie.Sdk;

public enum InitializationStatus
{
    NotInitialized = 0,
    Initializing = 1,
    Initialized = 2,
}
