namespace Menagerie.Content;

/// <summary>The ground that one star level opens.</summary>
/// <param name="Plots">What is built on, off the paving.</param>
internal sealed record SectionPlan(int Number, Rect[] Paving, Rect[] Plots)
{
    /// <summary>What the camera looks at when it opens.</summary>
    public Vector3 Focus => new(Plots.Average(plot => plot.Center.X), 0, Plots.Average(plot => plot.Center.Y));
}
