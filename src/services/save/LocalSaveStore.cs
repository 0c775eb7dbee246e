/*
 * Holds each key's value as raw JSON bytes in memory, and touches the disk only when opening and
 * committing. Save and Delete change the members and raise flags; Commit joins the members into
 * one document and hands it to the SaveThread, which writes it through SaveFiles. Open fills the
 * members from the save or its backup and lets the caller judge the result. Members, buffers and
 * writers have no lock of their own, so calls must not overlap.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Menagerie.Services;

/// <summary>
/// The save as one JSON object in the data folder, a member for each key. Its buffers are reused from write to write.
/// </summary>
public sealed class LocalSaveStore : ISaveStore, IDisposable
{
    /// <summary>
    /// A key that appears twice makes parsing throw, so such a file counts as damaged instead of
    /// one value silently winning.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly OrderedDictionary<string, ArrayBufferWriter<byte>> members = [];
    private readonly ArrayBufferWriter<byte> document = new();
    private readonly Utf8JsonWriter memberWriter = new(Stream.Null);
    private readonly Utf8JsonWriter documentWriter = new(Stream.Null, new JsonWriterOptions { Indented = true, NewLine = "\n" });
    private readonly SaveFiles files;
    private readonly SaveThread disk;
    private readonly Log log;
    private bool hasChanged;
    /// <summary>
    /// Tells the next write to drop the backup, which may still hold the deleted key.
    /// </summary>
    private bool hasDeleted;

    /// <exception cref="DataFolderInUseException">Another copy of the game is running on the folder.</exception>
    public LocalSaveStore(string folder, Log log)
    {
        this.log = log;
        files = new SaveFiles(folder);
        // Comes after the files, because its thread starts at once and writes through them.
        disk = new SaveThread(files, log);
    }

    public bool HasUnsavedChanges => disk.IsBehind;

    public void Open(Func<ISaveStore, SaveVerdict> judge)
    {
        // Only null, for missing or damaged, leads on to the backup. An outdated save ends here
        // too, with the store empty.
        if (Read(files.SavePath, judge) is not null)
            return;

        if (Read(files.BackupPath, judge) == SaveVerdict.Usable)
        {
            log.Warning($"The game goes on from the backup, {files.BackupPath}.");
            // Without this, a Commit with no further change would write nothing and the save file
            // would stay missing.
            hasChanged = true;
        }
        else if (files.HasSetAside)
        {
            log.Warning("There is no backup to go on from, so a new game begins.");
        }
    }

    public bool KeyExists(string key) => members.ContainsKey(key);

    /// <summary>
    /// Parses afresh on each call, so changing the node leaves the store alone. A stored JSON null
    /// also comes back as null; KeyExists tells the two apart.
    /// </summary>
    public JsonNode? Load(string key) => members.TryGetValue(key, out var json) ? JsonNode.Parse(json.WrittenSpan) : null;

    public void Save(string key, object value, JsonTypeInfo type)
    {
        memberWriter.Reset(EmptyMember(key));
        JsonSerializer.Serialize(memberWriter, value, type);
        hasChanged = true;
    }

    public void Delete(string key)
    {
        // Deleting an absent key raises no flag, so it causes no write and keeps the backup.
        if (members.Remove(key))
            hasChanged = hasDeleted = true;
    }

    public void Commit()
    {
        if (!hasChanged)
            return;

        document.ResetWrittenCount();
        documentWriter.Reset(document);
        documentWriter.WriteStartObject();
        foreach (var (key, json) in members)
        {
            documentWriter.WritePropertyName(key);
            // The bytes came from the serializer or from a parsed file, so they need no second
            // validation.
            documentWriter.WriteRawValue(json.WrittenSpan, skipInputValidation: true);
        }

        documentWriter.WriteEndObject();
        // The writer holds back its last bytes until it is flushed; without this the document
        // would lack its end.
        documentWriter.Flush();
        document.Write("\n"u8);
        // Submit copies the bytes, so the next Commit may reuse the document at once.
        disk.Submit(document.WrittenSpan, dropsBackup: hasDeleted);
        // Lowered on submission, not on success: from here on the SaveThread does the retrying.
        hasChanged = hasDeleted = false;
    }

    public bool Flush() => disk.Flush();

    /// <summary>Lets what was committed reach the disk, and writes nothing else.</summary>
    public void Dispose()
    {
        // Goes first: it waits for the thread's last write, which still needs the files and their
        // lock.
        disk.Dispose();
        files.Dispose();
        memberWriter.Dispose();
        documentWriter.Dispose();
    }

    /// <summary>Fills the store from a file if that is usable. Null for a file that is missing or damaged.</summary>
    private SaveVerdict? Read(string path, Func<ISaveStore, SaveVerdict> judge)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            Parse(path);
            if (judge(this) == SaveVerdict.Usable)
                return SaveVerdict.Usable;
        }
        catch (Exception damage)
        {
            // Whatever keeps a file from being read, the player's data is safest left as it is, under another name.
            SetAside(path, "damaged", $"is damaged ({damage.Message})");
            return null;
        }

        SetAside(path, "outdated", "is from a version that is no longer read, so a new game begins");
        return SaveVerdict.Outdated;
    }

    private void Parse(string path)
    {
        using var file = File.OpenRead(path);
        using var json = JsonDocument.Parse(file, Strict);
        // A root that is not an object throws here, which Read takes as damage. The bytes are
        // copied into the member before the parsed document is disposed.
        foreach (var member in json.RootElement.EnumerateObject())
            EmptyMember(member.Name).Write(JsonMarshal.GetRawUtf8Value(member.Value));
    }

    private void SetAside(string path, string label, string reason)
    {
        // Parsing may have failed halfway, so what it left is dropped before the backup is read or
        // a new game begins.
        members.Clear();
        log.Warning(files.SetAside(path, label) is { } newPath
            ? $"{path} {reason}. It has been set aside as {Path.GetFileName(newPath)}."
            : $"{path} {reason}. It cannot be set aside, and nothing is saved until it can.");
    }

    /// <summary>
    /// Gives the key's buffer with its length at zero but its capacity kept. A key that exists
    /// keeps its place in the document.
    /// </summary>
    private ArrayBufferWriter<byte> EmptyMember(string key)
    {
        if (!members.TryGetValue(key, out var json))
            members[key] = json = new ArrayBufferWriter<byte>();
        json.ResetWrittenCount();
        return json;
    }
}
