namespace Menagerie.Engine;

/// <summary>Resumes routines once a frame, in the order in which they were started.</summary>
public sealed class RoutineScheduler(Clock clock, Log log)
{
    private readonly List<Routine> routines = [];

    /// <summary>Runs <paramref name="steps"/> up to their first wait at once, and the rest in later frames.</summary>
    public Routine Start(IEnumerable<Wait> steps, Lifetime lifetime = default)
    {
        var routine = new Routine(steps, lifetime);
        Step(routine, isFirst: true);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    /// <summary>Runs <paramref name="action"/> once, when <paramref name="wait"/> is over.</summary>
    public Routine After(Wait wait, Action action, Lifetime lifetime = default)
    {
        return Start(Steps(), lifetime);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    internal void Update()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                Step(routines[i], isFirst: false);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step(Routine routine, bool isFirst)
    {
        try
        {
            if (isFirst || routine.AdvanceWait(clock))
                routine.Resume(clock);
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.Error(exception);
        }
    }
}
