namespace Menagerie.Game;

/// <summary>The visible cage. Its decoration comes in phases, each of which offers a few choices.</summary>
internal sealed class ZooCageDeco : Component
{
    private const float BounceSize = 0.2f;
    private const float BounceDelay = 0.5f;

    internal required DecoSet[] decoSets;
    internal required SceneObject[] defaultObjects;

    private int[]? prevDecoIndex;

    /// <summary>Shows the given choice of each phase reached. They bounce at first, and when a phase is added.</summary>
    public void Init(int[] decoActiveIndex)
    {
        foreach (var part in defaultObjects)
            part.IsActive = true;

        var bounces = prevDecoIndex?.Length != decoActiveIndex.Length;
        for (var phase = 0; phase < decoSets.Length; phase++)
            Show(decoSets[phase].Objects, phase < decoActiveIndex.Length ? decoActiveIndex[phase] : null, bounces);
        prevDecoIndex = decoActiveIndex;
    }

    public void DefaultDeco() => Init([]);

    /// <summary>A preview for designers: some phases, with any choice in each.</summary>
    public void RandomDeco()
    {
        var phases = World.Random.Integer(1, decoSets.Length + 1);
        Init([.. decoSets.Take(phases).Select(set => World.Random.Integer(0, set.Objects.Length))]);
    }

    /// <summary>Beyond the last phase, the last.</summary>
    public DecoSet GetDecoSet(int phase) => decoSets[Math.Min(phase, decoSets.Length - 1)];

    private static void Show(DecoObject[] choices, int? chosen, bool bounces)
    {
        for (var i = 0; i < choices.Length; i++)
        {
            var (_, shown, hidden) = choices[i];
            shown.IsActive = i == chosen;
            if (chosen is not null)
                hidden?.IsActive = i != chosen;
            if (bounces && shown.IsActive)
                shown.Transform.Punch(BounceSize, Motion.PopTime).After(BounceDelay);
        }
    }

    /// <summary>One choice. <paramref name="Hide"/> is what it replaces, if anything.</summary>
    public sealed record DecoObject(Sprite Icon, SceneObject Object, SceneObject? Hide = null);

    /// <summary>The choices of one phase.</summary>
    public sealed record DecoSet(DecoObject[] Objects);
}
