namespace Menagerie.Game;

/// <summary>A data asset that the save and other content refer to by GUID.</summary>
/// <typeparam name="T">The family of assets within which the GUID must be unique.</typeparam>
internal abstract class GuidScriptable<T> : VerificationScriptable where T : GuidScriptable<T>
{
    private string guid = "";

    /// <summary>36 characters, in lower case.</summary>
    public required string Guid { get => guid; init => guid = value; }

    public void NewGuid() => guid = System.Guid.NewGuid().ToString();

    public override void Verification()
    {
        var world = World.Current;
        if (string.IsNullOrEmpty(Guid))
            world.Log.Error($"[{typeof(T).Name}] {Name} is GUID Null");
        else if (world.Assets.LoadAll<GuidScriptable<T>>("").Any(other => other != this && other.Guid == Guid))
            world.Log.Error($"[{typeof(T).Name}] {Name} {Guid} Conflict");
    }
}
