namespace Menagerie.Engine;

/// <summary>Moves the virtual cameras after everything they could follow has moved, then the real ones.</summary>
internal sealed class CameraRig
{
    public Roster<VirtualCamera> Shots { get; } = new();

    public Roster<CameraDirector> Directors { get; } = new();

    public void Update(float seconds)
    {
        VirtualCamera? newest = null;
        foreach (var shot in Shots)
        {
            shot.Advance(seconds);
            newest = shot;
        }

        if (newest is null)
            return;

        foreach (var director in Directors)
            director.Show(newest, seconds);
    }
}
