namespace Menagerie.Services;

/// <summary>
/// A text file that grows a line at a time, from any thread. At its cap it becomes "name.old", in place of the one before, and
/// begins anew. A line that cannot be written is dropped: a record is never worth a crash.
/// </summary>
public sealed class CappedFile(string path, long capBytes = 1 << 20)
{
    private readonly Lock gate = new();

    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                Append(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this.
            }
        }
    }

    private void Append(string line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length >= capBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }
}
