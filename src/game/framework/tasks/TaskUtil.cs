namespace Menagerie.Game;

/// <summary>
/// Everything that happens later or again. A task ends when it is killed, when its owner is destroyed or, unless
/// <c>onlyDestroy</c>, when the owner's object is switched off. Times are seconds of scaled game time.
/// </summary>
internal static partial class TaskUtil
{
    /// <summary>Runs <paramref name="task"/> once, never in this frame.</summary>
    public static DelayTaskMethod TaskDelay(Component owner, float time, Action? task, bool onlyDestroy = false) =>
        new(owner, time, task, onlyDestroy);

    /// <summary>Repeats <paramref name="task"/>. Without a start delay the first run is inside this call.</summary>
    public static WhileTaskMethod TaskWhile(
        Component owner, float interval, float startDelay, Action? task, Func<bool>? condition = null, bool onlyDestroy = false) =>
        new(owner, interval, startDelay, task, condition, onlyDestroy);

    /// <summary>Runs <paramref name="task"/> once, as soon as the condition holds, but never inside this call.</summary>
    public static WaitUntilTaskMethod TaskWaitUntil(Component owner, Action? task, Func<bool> condition, bool onlyDestroy = false) =>
        new(owner, task, condition, onlyDestroy);

    /// <summary>Counts up to below <paramref name="endValue"/>; the first step is inside this call.</summary>
    public static ForTaskMethod TaskFor(
        Component owner, float interval, int startValue, int endValue, int iterator, Action<int>? task, bool onlyDestroy = false) =>
        new(owner, interval, startValue, endValue, iterator, task, onlyDestroy);

    /// <summary>Walks a collection that must not change meanwhile; the first step is inside this call.</summary>
    public static CollectionTaskMethod<T> TaskCollection<T>(
        Component owner, float interval, IReadOnlyCollection<T> collection, Action<T, int>? task, bool onlyDestroy = false) =>
        new(owner, interval, collection, task, onlyDestroy);
}
