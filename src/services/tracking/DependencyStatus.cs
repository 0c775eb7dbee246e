/*
 * Answers a dependency check; LocalAnalytics maps a reply that succeeded to Available and any
 * other to Unavailable.
 */
namespace Menagerie.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
