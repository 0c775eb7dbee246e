/*
 * Plays both the analytics service and its app, so DefaultApp is the object itself, and writes
 * events to the journal instead of sending them.
 */
namespace Menagerie.Services;

public sealed class LocalAnalytics(World world, EventJournal journal) : LocalService(world), IAnalytics, IAnalyticsApp
{
    public string AppOpenEvent => "app_open";

    public IAnalyticsApp DefaultApp => this;

    public void CheckAndFixDependencies(Action<DependencyStatus> done) =>
        AnswerLater(succeeded => done(succeeded ? DependencyStatus.Available : DependencyStatus.Unavailable));

    /// <summary>
    /// Null marks an event without a parameter list; the other overload passes its list on even
    /// when empty.
    /// </summary>
    public void LogEvent(string name) => journal.Write("analytics", name, parameters: null);

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        journal.Write("analytics", name, parameters);
}
