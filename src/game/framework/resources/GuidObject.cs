/*
 * Gives a placed component its GUID and logs an error when that is empty or shared with another
 * object, inactive ones included.
 */
namespace Menagerie.Game;

/// <summary>A placed object whose progress is saved under its GUID.</summary>
internal abstract class GuidObject : VerificationMono
{
    internal required string guid;

    public string Guid => guid;

    public override void Verification()
    {
        // An empty GUID is reported only as missing, so blank objects do not also count as
        // conflicts.
        if (string.IsNullOrEmpty(guid))
            World.Log.Error($"Null GUID {Object.Name}");
        else if (World.Objects.All<GuidObject>(includeInactive: true).Any(other => other != this && other.guid == guid))
            World.Log.Error($"Conflict {Object.Name} {guid}");
    }

    public virtual void NewGuid() => guid = System.Guid.NewGuid().ToString();
}
