namespace Menagerie.Engine;

/// <summary>Hears the touches that land on a graphic of its object or below it, unless a nearer listener does.</summary>
public interface IPointerListener
{
    void OnPointerDown(Touch touch);

    /// <summary>The finger has lifted, wherever it is by now, or has become a drag.</summary>
    void OnPointerUp(Touch touch);

    /// <summary>Follows <see cref="OnPointerUp"/> if the finger lifted over the listener and dragged nothing.</summary>
    void OnPointerClick(Touch touch) { }
}
