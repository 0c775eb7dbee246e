/*
 * Holds the kinds of task that TaskUtil hands out. Each constructor passes a lazy sequence of
 * waits to Start, which runs it as a routine bound to the owner's lifetime; the work happens
 * between the waits. A sequence that runs to its end calls Kill, so isKill also tells that a task
 * has finished.
 */
namespace Menagerie.Game;

internal static partial class TaskUtil
{
    public sealed class DelayTaskMethod : TaskMethod
    {
        public DelayTaskMethod(Component owner, float time, Action? task, bool onlyDestroy) : base(owner, onlyDestroy) =>
            Start(Steps(time, task));

        private IEnumerable<Wait> Steps(float time, Action? task)
        {
            yield return Delay(time);
            // Killing first means the handle already counts as ended while the task runs, and
            // still does if the task throws.
            Kill();
            task?.Invoke();
        }
    }

    public sealed class WhileTaskMethod : TaskMethod
    {
        private float intervalTime;

        public WhileTaskMethod(Component owner, float interval, float startDelay, Action? task, Func<bool>? condition, bool onlyDestroy)
            : base(owner, onlyDestroy)
        {
            // Must precede Start, since without a start delay the first steps run inside it and
            // read the interval.
            intervalTime = interval;
            Start(Steps(startDelay, task, condition));
        }

        public float GetIntervalTime() => intervalTime;

        /// <summary>Takes effect at the next wait; one under way keeps its length.</summary>
        public void SetIntervalTime(float interval) => intervalTime = interval;

        private IEnumerable<Wait> Steps(float startDelay, Action? task, Func<bool>? condition)
        {
            // Zero or less skips the wait, so a negative start delay never meets the range check
            // in Delay.
            if (startDelay > 0)
                yield return Delay(startDelay);

            // The condition is asked before every run, the first included; without one the loop
            // goes on until killed.
            while (condition?.Invoke() ?? true)
            {
                task?.Invoke();
                // Catches a task that killed its own handle, so no further wait is handed out.
                if (isKill)
                    break;
                yield return Delay(intervalTime);
            }

            Kill();
        }
    }

    public sealed class WaitUntilTaskMethod : TaskMethod
    {
        public WaitUntilTaskMethod(Component owner, Action? task, Func<bool> condition, bool onlyDestroy) : base(owner, onlyDestroy) =>
            Start(Steps(task, condition));

        private IEnumerable<Wait> Steps(Action? task, Func<bool> condition)
        {
            yield return Wait.Until(condition);
            Kill();
            task?.Invoke();
        }
    }

    public sealed class ForTaskMethod : TaskMethod
    {
        public ForTaskMethod(Component owner, float interval, int startValue, int endValue, int iterator, Action<int>? task, bool onlyDestroy)
            : base(owner, onlyDestroy) => Start(Paced(Count(startValue, endValue, iterator), interval, task));

        private static IEnumerable<int> Count(int startValue, int endValue, int iterator)
        {
            // From 0 to 10 by 3 gives 0, 3, 6 and 9. A start at or above the end gives nothing,
            // and Paced then ends the task.
            for (var i = startValue; i < endValue; i += iterator)
                yield return i;
        }
    }

    public sealed class CollectionTaskMethod<T> : TaskMethod
    {
        public CollectionTaskMethod(Component owner, float interval, IReadOnlyCollection<T> collection, Action<T, int>? task, bool onlyDestroy)
            : base(owner, onlyDestroy) => Start(Paced(collection.Index(), interval, step => task?.Invoke(step.Item, step.Index)));
    }
}
