namespace Menagerie.Game;

/// <summary>A data asset that can check itself. The content check calls it; the game never does.</summary>
internal abstract class VerificationScriptable : Asset
{
    /// <summary>Logs an error for each thing that is wrong.</summary>
    public abstract void Verification();
}
