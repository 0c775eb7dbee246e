namespace Menagerie.Engine;

public static class Destructibles
{
    /// <summary>The thing itself, or null once it has been destroyed: <c>screen.Live()?.Hide()</c>.</summary>
    public static T? Live<T>(this T? thing) where T : class, IDestructible => thing is { IsDestroyed: false } ? thing : null;
}
