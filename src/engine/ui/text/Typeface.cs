using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Menagerie.Engine;

/// <summary>The game's one font, Inter Bold (SIL Open Font License), read out of the package that the build embeds.</summary>
public static class Typeface
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.727f;

    private const string PackageResource = "FontPackage";
    private const string ArchiveResource = "!AvaloniaResources";
    private const string FontPath = "/Assets/Inter-Bold.ttf";
    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface> Bold = new(Load);
    private static readonly ConcurrentDictionary<char, float> Advances = new();

    /// <summary>For painting text into a sprite. The caller disposes it.</summary>
    public static SKFont At(float size) =>
        new(Bold.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>How far a character moves the pen, in ems.</summary>
    internal static float Advance(char character) => Advances.GetOrAdd(character, static character =>
    {
        using var font = At(MeasuringSize);
        return font.MeasureText([character]) / MeasuringSize;
    });

    private static SKTypeface Load()
    {
        using var package = new BinaryReader(Open(typeof(Typeface).Assembly, PackageResource));
        var library = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(Open(library, ArchiveResource));
        var contentStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32(); // The archive's version.
        for (var entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != FontPath)
                continue;

            archive.BaseStream.Position = contentStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(size)));
        }

        throw new FileNotFoundException("The font package holds no such font.", FontPath);
    }

    private static Stream Open(Assembly assembly, string resource) =>
        assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException("A resource is missing.", resource);
}
