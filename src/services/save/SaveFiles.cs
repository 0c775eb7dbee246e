namespace Menagerie.Services;

/// <summary>The save, its backup and the lock that keeps a second copy of the game away from them.</summary>
internal sealed class SaveFiles : IDisposable
{
    private readonly string folder;
    private readonly string lockPath;
    private readonly string temporaryPath;
    private readonly Queue<(string Path, string Label)> toSetAside = [];
    private FileStream? heldLock;

    public SaveFiles(string folder)
    {
        this.folder = folder;
        SavePath = Path.Combine(folder, "save.json");
        BackupPath = SavePath + ".bak";
        temporaryPath = SavePath + ".tmp";
        lockPath = Path.Combine(folder, "save.lock");
        try
        {
            Lock();
        }
        catch (Exception failure) when (IsDiskFailure(failure) && failure is not DataFolderInUseException)
        {
            // The game can be played from a folder that cannot be written. Each write tries again and reports it.
        }
    }

    public string SavePath { get; }

    public string BackupPath { get; }

    /// <summary>Whether a file has turned out to be of no use.</summary>
    public bool HasSetAside { get; private set; }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Renames a file and returns its new path. If that fails it gives null, and no write succeeds before it does.
    /// </summary>
    public string? SetAside(string path, string label)
    {
        HasSetAside = true;
        try
        {
            return MoveAside(path, label);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            toSetAside.Enqueue((path, label));
            return null;
        }
    }

    /// <summary>
    /// Replaces the save in one step, and keeps the one before as the backup. A failure leaves the save as it was.
    /// </summary>
    public void Replace(ReadOnlySpan<byte> contents, bool dropsBackup)
    {
        Lock();
        for (; toSetAside.TryPeek(out var unused); toSetAside.Dequeue())
        {
            if (File.Exists(unused.Path))
                MoveAside(unused.Path, unused.Label);
        }

        using (var file = File.OpenHandle(temporaryPath, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, contents, 0);
            RandomAccess.FlushToDisk(file);
        }

        if (dropsBackup)
            File.Delete(BackupPath);
        if (dropsBackup || !File.Exists(SavePath))
            File.Move(temporaryPath, SavePath, overwrite: true);
        else
            File.Replace(temporaryPath, SavePath, BackupPath);
    }

    public void Dispose() => heldLock?.Dispose();

    private static string MoveAside(string path, string label)
    {
        var unusedName = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{label}-{n}").First(name => !Path.Exists(name));
        File.Move(path, unusedName);
        return unusedName;
    }

    /// <summary>The system holds the lock, not the file, so a game that was killed leaves none behind.</summary>
    private void Lock()
    {
        if (heldLock is not null)
            return;

        Directory.CreateDirectory(folder);
        try
        {
            heldLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new DataFolderInUseException(folder);
        }
    }
}
