namespace Menagerie.Engine;

/// <summary>Designer content that is not part of a scene.</summary>
public abstract class Asset
{
    /// <summary>For messages. The library gives an unnamed asset the last segment of its path.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
