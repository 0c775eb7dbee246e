namespace Menagerie.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
