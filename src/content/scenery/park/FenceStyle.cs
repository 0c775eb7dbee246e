namespace Menagerie.Content;

/// <summary>A kind of fence, about a unit tall.</summary>
/// <param name="post">Draws a post on the origin.</param>
/// <param name="span">Draws what joins two posts: from the origin along +z, for the given length.</param>
internal sealed class FenceStyle(Action<MeshBuilder> post, Action<MeshBuilder, float> span)
{
    private const float PostSpacing = 1.5f;

    /// <summary>
    /// Seen end on, a fence is a mere pole. With its posts further apart and its rails rolled to lie side by side, it reads as a
    /// fence again.
    /// </summary>
    private const float EndOnPostSpacing = 2.25f;

    private const float EndOnRoll = 42;
    private const float RailHeight = 0.54f;

    /// <summary>Two units long in x, with its post in the middle, so that panels set end to end close up.</summary>
    public Mesh Panel => field ??= MeshBuilder.Model(m =>
    {
        post(m);
        span(m.Mirrored().Yawed(90), 1);
    });

    /// <summary>Draws a straight run.</summary>
    public void Draw(MeshBuilder m, Vector3 from, Vector3 to, bool hasEndPosts = true)
    {
        var isEndOn = MathF.Abs((to - from).Direction().Z) > 0.95f;
        var posts = Placing.Along(from, to, isEndOn ? EndOnPostSpacing : PostSpacing);
        post(m.AtEach(hasEndPosts ? posts : posts[1..^1]));
        foreach (var (start, end) in posts.Zip(posts.Skip(1)))
        {
            var rails = m.At(start).At(0, RailHeight, 0).Turned(0, 0, isEndOn ? -EndOnRoll : 0).At(0, -RailHeight, 0);
            span(rails.Facing(end - start), Vector3.Distance(start, end));
        }
    }

    /// <summary>Draws the four sides of a rectangle about the origin.</summary>
    public void Enclose(MeshBuilder m, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        Draw(m, new(-x, 0, -z), new(x, 0, -z));
        Draw(m, new(-x, 0, z), new(x, 0, z));
        Draw(m.Mirrored(), new(x, 0, -z), new(x, 0, z), hasEndPosts: false);
    }
}
