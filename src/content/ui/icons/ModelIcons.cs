namespace Menagerie.Content;

/// <summary>The pictures of models that the user interface can show, for a renderer to paint while a scene opens.</summary>
internal static class ModelIcons
{
    /// <summary>
    /// Read when it is walked, not when it is made. A species' icons are made when the species is first asked for, which may be
    /// in the very frame that shows them, so they are made here first.
    /// </summary>
    public static IEnumerable<Sprite> All()
    {
        foreach (var species in Enum.GetValues<Species>())
            (_, _) = (AnimalModels.Icon(species), ItemModels.Icon(species));
        foreach (var icon in ModelPainter.Icons)
            yield return icon;
    }
}
