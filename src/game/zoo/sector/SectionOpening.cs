/*
 * Animates a section into place, with Play as the way in. Play hides the new pieces, sinks the
 * floor and queues a sequence that runs Clear once the floor is up, waits, then runs Build. Both
 * steps pass their sorted pieces to OneByOne, which starts one pop after another at a short
 * interval.
 */
namespace Menagerie.Game;

/// <summary>
/// The show of a section that has just opened: its floor rises, what closed it pops out, and its tiles and walls pop in,
/// nearest to the player first.
/// </summary>
internal sealed class SectionOpening(Component owner, ZooSectorData.LevelPart section)
{
    private const float SunkenY = -5;
    private const float RiseTime = 0.75f;
    private const float PopInterval = 0.01f;
    private const float PopOutTime = 0.2f;
    private const float PopInTime = 0.3f;

    public void Play()
    {
        // Sorted before the floor is moved and shrunk, and kept in this order even if the player
        // walks on; walls are sorted only when their turn comes.
        var tiles = NearestFirst(section.Tile);
        foreach (var piece in section.Lock.Concat(section.Tile.Children).Concat(section.Wall.SelectMany(wall => wall.Children)))
            piece.Transform.LocalScale = Vector3.Zero;
        foreach (var wall in section.DeactiveWall)
            wall.IsActive = true;

        var ground = section.Ground.Transform;
        var (position, scale) = (ground.Position, ground.LocalScale);
        (ground.Position, ground.LocalScale) = (position with { Y = SunkenY }, Vector3.Zero);
        // The pause grows with the number of closing pieces: two walls of 20 give 40 × 0.01 = 0.4
        // seconds, though both walls pop out side by side.
        new TweenSequence(owner.Object)
            .Append(ground.TweenPosition(position, RiseTime).WithEase(Ease.OutBack))
            .Join(ground.TweenScale(scale, RiseTime))
            .Call(Clear)
            .Pause(section.DeactiveWall.Sum(wall => wall.Children.Count) * PopInterval)
            .Call(() => Build(tiles));
    }

    private static List<SceneObject> NearestFirst(SceneObject parent)
    {
        var player = ZooManager.Current.player.Transform.Position;
        return [.. parent.Children.OrderBy(child => Vector3.DistanceSquared(child.Transform.Position, player))];
    }

    private static void CarveAnew(SceneObject piece)
    {
        if (piece.Find<NavObstacle>() is not { } obstacle)
            return;

        // Toggled only after the pop, when the piece is no longer scaled to zero.
        obstacle.IsEnabled = false;
        obstacle.IsEnabled = true;
    }

    private void Clear()
    {
        foreach (var wall in section.DeactiveWall)
            OneByOne(NearestFirst(wall), piece => piece.Transform.PopOut(PopOutTime).Then(() => piece.IsActive = false));
    }

    private void Build(List<SceneObject> tiles)
    {
        OneByOne(tiles, tile => tile.Transform.PopIn(PopInTime));
        foreach (var wall in section.Wall)
            OneByOne(NearestFirst(wall), piece => piece.Transform.PopIn(PopInTime).Then(() => CarveAnew(piece)));
        foreach (var marker in section.Lock)
            marker.Transform.PopIn(PopInTime);
    }

    private void OneByOne(List<SceneObject> pieces, Action<SceneObject> pop) =>
        TaskUtil.TaskCollection(owner, PopInterval, pieces, (piece, _) => pop(piece));
}
