using System.Buffers.Binary;
using System.Diagnostics;

namespace Menagerie.Tests;

/// <summary>An X server of the test's own, exactly as large as the game's window, with a mouse and keys to work.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("menagerie-display-");
    private readonly Process server;

    public VirtualDisplay(params string[] serverOptions)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb and xdotool.");
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset"];
        server = Processes.Start("Xvfb", [.. options, .. serverOptions], display: null);
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands. Its points count from the top left.</summary>
    public void Do(string commands)
    {
        using var tool = Processes.Start("xdotool", commands.Split(' '), Name);
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands}: {tool.StandardError.ReadToEnd()}");
    }

    /// <summary>The server keeps its screen in a file, as a header and then the rows of pixels.</summary>
    public Screenshot Capture()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerBytes, paletteEntries) = (Field(0), Field(19));
        return new Screenshot(dump[(headerBytes + paletteEntries * 12)..], Width, Height);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
