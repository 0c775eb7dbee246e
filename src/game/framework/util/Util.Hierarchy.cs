namespace Menagerie.Game;

internal static partial class Util
{
    /// <summary>The first of the transform and its active descendants, depth first, whose name contains the text.</summary>
    public static Transform? FindDeepContains(this Transform transform, string name) =>
        transform.Object.Name.Contains(name, StringComparison.Ordinal)
            ? transform
            : transform.Object.Children
                .Where(child => child.IsActive)
                .Select(child => child.Transform.FindDeepContains(name))
                .FirstOrDefault(found => found is not null);

    public static List<Transform> GetDirectChildrens(this Transform transform) => transform.Object.GetDirectChildrens();

    public static List<Transform> GetDirectChildrens(this SceneObject parent) => [.. parent.Children.Select(child => child.Transform)];

    /// <summary>Undoes the parents' scale, judged by the x axis.</summary>
    public static void KeepScale(this Transform transform, Vector3 origScale) =>
        transform.LocalScale = origScale * (origScale.X / transform.Scale.X);

    public static void ForEach<T>(this IEnumerable<T>? elements, Action<T> action)
    {
        foreach (var element in elements ?? [])
            action(element);
    }
}
