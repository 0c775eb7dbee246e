namespace Menagerie.Services;

/// <summary>Collects what players do.</summary>
public interface IAnalytics
{
    /// <summary>The name of the service's standard event for a start of the app.</summary>
    string AppOpenEvent { get; }

    /// <summary>To be used only once the dependencies are available.</summary>
    IAnalyticsApp DefaultApp { get; }

    /// <param name="done">May be called on any thread.</param>
    void CheckAndFixDependencies(Action<DependencyStatus> done);
}
