namespace Menagerie.Game;

internal static partial class TaskUtil
{
    /// <summary>The handle of a task. A failure in the task is logged and ends it.</summary>
    public abstract class TaskMethod(Component owner, bool onlyDestroy)
    {
        private readonly Lifetime tokenSource = onlyDestroy ? Lifetime.UntilDestroyed(owner) : Lifetime.UntilSwitchedOff(owner);
        private Routine? routine;

        public Component owner { get; } = owner;

        /// <summary>Set by <see cref="Kill"/> and by the task's own end; not by a failure or by the owner's end.</summary>
        public bool isKill { get; private set; }

        public void Kill()
        {
            isKill = true;
            routine?.Stop();
        }

        /// <summary>A wait of whole milliseconds, halves going to the even one.</summary>
        protected static Wait Delay(float seconds)
        {
            var milliseconds = MathF.Round(seconds * 1000);
            ArgumentOutOfRangeException.ThrowIfNegative((int)milliseconds, nameof(seconds));
            return Wait.Seconds(milliseconds / 1000);
        }

        protected void Start(IEnumerable<Wait> steps) => routine = World.Current.Routines.Start(steps, tokenSource);

        /// <summary>Runs one step after another with a wait after each, until they run out or the task is killed.</summary>
        protected IEnumerable<Wait> Paced<T>(IEnumerable<T> steps, float interval, Action<T>? task)
        {
            foreach (var step in steps)
            {
                task?.Invoke(step);
                if (isKill)
                    break;
                yield return Delay(interval);
            }

            Kill();
        }
    }
}
