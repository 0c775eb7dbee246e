namespace Menagerie.Engine;

/// <summary>
/// Which clip plays when. A trigger's state plays once through; the rest of the time it is the last state whose bools are all
/// true, so states are listed from the plainest, where every player starts, to the most particular.
/// </summary>
public sealed class AnimationGraph
{
    private readonly string[] bools;
    private readonly int[] conditions;

    public AnimationGraph(params AnimationState[] states)
    {
        if (states is not [{ While: [], On: null }, ..])
            throw new ArgumentException("The first state must need neither a bool nor a trigger.", nameof(states));

        States = states;
        bools = [.. states.SelectMany(state => state.While).Distinct()];
        conditions = [.. states.Select(state => state.While.Sum(FlagOf))];
    }

    internal AnimationState[] States { get; }

    /// <summary>The bit that stands for a bool; 0 if no state reads it.</summary>
    internal int FlagOf(string name) => Array.IndexOf(bools, name) is >= 0 and var index ? 1 << index : 0;

    internal int ChosenBy(int flags)
    {
        var index = States.Length - 1;
        while (States[index].On is not null || (conditions[index] & ~flags) != 0)
            index--;
        return index;
    }

    internal int? StartedBy(string trigger)
    {
        for (var i = 0; i < States.Length; i++)
        {
            if (States[i].On == trigger)
                return i;
        }

        return null;
    }
}
