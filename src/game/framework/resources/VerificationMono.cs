namespace Menagerie.Game;

/// <summary>A component that can check itself. The content check calls it; the game never does.</summary>
internal abstract class VerificationMono : Component
{
    /// <summary>Logs an error for each thing that is wrong.</summary>
    public abstract void Verification();
}
