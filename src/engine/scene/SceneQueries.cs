namespace Menagerie.Engine;

/// <summary>Searches of the hierarchy. Those that go down look at the object itself first, then depth first.</summary>
public static class SceneQueries
{
    /// <summary>The object's first component of a class or interface, or null.</summary>
    public static T? Find<T>(this SceneObject self) where T : class
    {
        for (var i = 0; i < self.Components.Count; i++)
        {
            if (self.Components[i] is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public static T Get<T>(this SceneObject self) where T : class => self.Find<T>() ?? throw Missing(self, typeof(T).Name);

    public static T? FindInTree<T>(this SceneObject self, bool includeInactive = true) where T : class
    {
        if (!includeInactive && !self.IsActive)
            return null;

        var found = self.Find<T>();
        for (var i = 0; found is null && i < self.Children.Count; i++)
            found = self.Children[i].FindInTree<T>(includeInactive);
        return found;
    }

    public static T GetInTree<T>(this SceneObject self) where T : class => self.FindInTree<T>() ?? throw Missing(self, typeof(T).Name);

    public static List<T> AllInTree<T>(this SceneObject self, bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        self.CollectInTree(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="AllInTree{T}"/>, into a list that the caller reuses.</summary>
    public static void CollectInTree<T>(this SceneObject self, List<T> found, bool includeInactive = true) where T : class
    {
        if (!includeInactive && !self.IsActive)
            return;

        for (var i = 0; i < self.Components.Count; i++)
        {
            if (self.Components[i] is T match)
                found.Add(match);
        }

        for (var i = 0; i < self.Children.Count; i++)
            self.Children[i].CollectInTree(found, includeInactive);
    }

    /// <summary>The nearest such component on the object or its ancestors.</summary>
    public static T? FindUpwards<T>(this SceneObject self) where T : class => self.Find<T>() ?? self.Parent?.FindUpwards<T>();

    /// <summary>The descendant at a path of names such as "Image/Guide", or null.</summary>
    public static SceneObject? FindChild(this SceneObject self, string path)
    {
        var found = self;
        foreach (var name in path.AsSpan().Split('/'))
        {
            found = ChildNamed(found, path.AsSpan(name));
            if (found is null)
                return null;
        }

        return found;
    }

    /// <summary>Like <see cref="FindChild"/>, for a descendant that must be there.</summary>
    public static SceneObject Child(this SceneObject self, string path) => self.FindChild(path) ?? throw Missing(self, path);

    /// <summary>True for <paramref name="root"/> itself and everything below it.</summary>
    public static bool IsWithin(this SceneObject self, SceneObject root) => self == root || (self.Parent?.IsWithin(root) ?? false);

    private static SceneObject? ChildNamed(SceneObject parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (name.SequenceEqual(parent.Children[i].Name))
                return parent.Children[i];
        }

        return null;
    }

    private static InvalidOperationException Missing(SceneObject self, string what) => new($"\"{self}\" has no {what}.");
}
