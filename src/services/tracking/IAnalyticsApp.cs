namespace Menagerie.Services;

/// <summary>One app's account with the analytics service.</summary>
public interface IAnalyticsApp
{
    /// <summary>An event that has no parameter list at all.</summary>
    void LogEvent(string name);

    /// <summary>An event with a parameter list, which may be empty.</summary>
    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
