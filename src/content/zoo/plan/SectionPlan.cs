namespace Menagerie.Content;

/// <summary>The ground that one star level opens.</summary>
/// <param name="Focus">What the camera looks at when it opens.</param>
/// <param name="Plots">What is built on, off the paving.</param>
internal sealed record SectionPlan(int Number, Vector3 Focus, Rect[] Paving, Rect[] Plots);
