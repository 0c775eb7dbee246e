namespace Menagerie.Game;

/// <summary>A component that must tidy up when its object, or an ancestor of it, goes back to the pool.</summary>
internal interface IObjectPoolClean
{
    void PoolClean();
}
