using System.Diagnostics;

namespace Menagerie.Tests;

/// <summary>A small file system of the test's own, which can be filled up or made read-only. Mounting it takes root.</summary>
internal sealed class ScratchDisk : IDisposable
{
    private const int SizeKilobytes = 1024;
    private const int FillerChunk = 64 * 1024;

    private readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("menagerie-disk-");

    public ScratchDisk()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "Mounting a file system takes root.");
        Run("mount", "-t", "tmpfs", "-o", $"size={SizeKilobytes}k", "tmpfs", mountPoint.FullName);
    }

    public string Root => mountPoint.FullName;

    private string FillerPath => Path.Combine(Root, "filler");

    /// <summary>Writes until the disk is full.</summary>
    public void Fill()
    {
        using var filler = new FileStream(FillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[FillerChunk];
        try
        {
            while (true)
                filler.Write(chunk);
        }
        catch (IOException)
        {
        }

        // What is left, too small for a chunk, goes a byte at a time.
        try
        {
            while (true)
            {
                filler.WriteByte(0);
            }
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(FillerPath);

    /// <summary>Mounts a folder of the disk over itself, read-only: even root cannot write there then.</summary>
    public void MakeReadOnly(string folder)
    {
        Run("mount", "--bind", folder, folder);
        Run("mount", "-o", "remount,ro,bind", folder);
    }

    public void Dispose()
    {
        // Read-only mounts within come off first, and the disk's mount with them.
        Run("umount", "--recursive", "--lazy", mountPoint.FullName);
        mountPoint.Delete(recursive: true);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })
            ?? throw new InvalidOperationException($"{program} did not start.");
        var complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {complaint}");
    }
}
