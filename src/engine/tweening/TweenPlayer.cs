namespace Menagerie.Engine;

/// <summary>Advances the tweens once a frame, in the order in which they were made.</summary>
public sealed class TweenPlayer(Clock clock, Log log)
{
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<TweenedValue, Tween> writers = [];
    private readonly Queue<Tween> newcomers = [];

    /// <summary>Kills every tween owned by <paramref name="root"/> or by anything below it.</summary>
    public void KillWithin(SceneObject root)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsPlaying && tween.Owner is { } owner && owner.IsWithin(root))
                tween.Kill();
        }
    }

    internal void Add(Tween tween)
    {
        tweens.Add(tween);
        newcomers.Enqueue(tween);
    }

    internal void Claim(Tween tween)
    {
        if (tween.Value is not { } value)
            return;

        if (writers.TryGetValue(value, out var earlier))
            earlier.IsOverruled = true;
        writers[value] = tween;
    }

    internal void Release(Tween tween)
    {
        if (tween.Value is { } value && writers.GetValueOrDefault(value) == tween)
            writers.Remove(value);
    }

    internal void Update()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            AdmitNewcomers();
            var tween = tweens[i];
            if (!tween.IsPlaying)
                tween.Kill();
            else if (!tween.IsInSequence)
                Advance(tween);
        }

        tweens.RemoveAll(static tween => tween.HasEnded);
    }

    /// <summary>
    /// A tween without a delay takes its value before an older one moves again, or that one would overwrite what the caller has
    /// just set to start from.
    /// </summary>
    private void AdmitNewcomers()
    {
        while (newcomers.TryDequeue(out var tween))
        {
            if (tween is { IsPlaying: true, Delay: 0, IsInSequence: false })
                tween.ClaimValue();
        }
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance(clock.Delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            log.Error(exception);
        }
    }
}
