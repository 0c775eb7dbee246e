using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Menagerie.Services;

/// <summary>
/// One whole object for each key. Changes stay in memory until they are committed, and then reach the disk together.
/// </summary>
public interface ISaveStore
{
    /// <summary>Something that was committed is not on disk: it is still on its way, or writing it has failed so far.</summary>
    bool HasUnsavedChanges { get; }

    /// <summary>Reads the save, or its backup if the save is damaged. A file that is not used is set aside, never lost.</summary>
    /// <param name="judge">Tries out the store as filled from a file, and throws if that file is damaged.</param>
    void Open(Func<ISaveStore, SaveVerdict> judge);

    bool KeyExists(string key);

    /// <summary>A copy of what is stored under a key; null if nothing is.</summary>
    JsonNode? Load(string key);

    void Save(string key, object value, JsonTypeInfo type);

    /// <summary>Deletes a key; at the next commit, the backup that still holds it goes too.</summary>
    void Delete(string key);

    /// <summary>Sends the store as it is now to the disk, without waiting for it.</summary>
    void Commit();

    /// <summary>Waits for the disk, and returns whether everything committed is on it.</summary>
    bool Flush();
}
