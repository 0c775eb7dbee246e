namespace Menagerie.Services;

/// <summary>One app's account with the analytics service.</summary>
public interface IAnalyticsApp
{
    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
