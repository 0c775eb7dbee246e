namespace Menagerie.Content;

/// <summary>A kind of fence, about a unit tall.</summary>
/// <param name="post">Draws a post on the origin.</param>
/// <param name="span">Draws what joins two posts: from the origin along +z, for the given length.</param>
internal sealed class FenceStyle(Action<MeshBuilder> post, Action<MeshBuilder, float> span)
{
    private const float PostSpacing = 1.5f;

    /// <summary>Seen exactly end on, a fence is a mere pole. Leaning it a little shows its rails and passes for perspective.</summary>
    private const float EndOnLean = 20;

    /// <summary>Two units long in x, with its post in the middle, so that panels set end to end close up.</summary>
    public Mesh Panel => field ??= MeshBuilder.Model(m =>
    {
        post(m);
        span(m.Mirrored().Yawed(90), 1);
    });

    /// <summary>Draws a straight run. One that runs north or south leans away from the pen's x = 0.</summary>
    public void Draw(MeshBuilder m, Vector3 from, Vector3 to, bool hasEndPosts = true)
    {
        var posts = Placing.Along(from, to, PostSpacing);
        var lean = EndOnLean * MathF.Abs((to - from).Direction().Z) * (from.X + to.X < 0 ? 1 : -1);
        foreach (var foot in hasEndPosts ? posts : posts[1..^1])
            post(m.At(foot).Turned(0, 0, lean));
        foreach (var (start, end) in posts.Zip(posts.Skip(1)))
            span(m.At(start).Turned(0, 0, lean).Facing(end - start), Vector3.Distance(start, end));
    }

    /// <summary>Draws the four sides of a rectangle about the origin.</summary>
    public void Enclose(MeshBuilder m, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        var overhang = MathF.Tan(float.DegreesToRadians(EndOnLean)) * 0.6f;
        Draw(m, new(-x, 0, -z), new(x, 0, -z));
        Draw(m, new(-x, 0, z), new(x, 0, z));
        Draw(m.Mirrored(), new(x - overhang, 0, -z), new(x - overhang, 0, z), hasEndPosts: false);
    }
}
