/*
 * Saves named pictures of a running game as PNG files in one folder, counting them as it goes.
 * Both public ways of adding end in Shoot, which shares one photographer until the album is
 * disposed.
 */
namespace Menagerie.Playtest;

/// <summary>A folder of pictures, each taken in both tiers.</summary>
internal sealed class Album(string folder) : IDisposable
{
    private static readonly (string Name, Vector2 Size)[] OtherWindows = [("small", new(324, 576)), ("wide", new(1280, 720))];

    private readonly Photographer photographer = new();

    public int Count { get; private set; }

    public void Add(HeadlessGame game, string name)
    {
        foreach (var detail in Enum.GetValues<Detail>())
            Shoot(game, $"{name}-{detail}", detail);
    }

    /// <summary>Also in a small and in a wide window.</summary>
    public void AddInEveryWindow(HeadlessGame game, string name)
    {
        Add(game, name);
        var usual = game.World.ScreenSize;
        foreach (var (window, size) in OtherWindows)
        {
            Resize(game, size);
            Shoot(game, $"{name}-{window}", Detail.Full);
        }

        // Puts the caller's window size back, so that its next pictures are not taken at 1280 by
        // 720.
        Resize(game, usual);
    }

    public void Dispose() => photographer.Dispose();

    private static void Resize(HeadlessGame game, Vector2 size)
    {
        game.World.ScreenSize = size;
        game.Tick();
        game.Tick();
    }

    private void Shoot(HeadlessGame game, string name, Detail detail)
    {
        // "zoo early cage-Full" becomes "zoo-early-cage-full.png", so names must still differ once
        // lower-cased and hyphenated.
        photographer.Shoot(game.World, detail, Path.Combine(folder, $"{name.ToLowerInvariant().Replace(' ', '-')}.png"));
        Count++;
    }
}
