/*
 * Builds all that a species shares in one constructor: the plan gives the skeleton, the draw
 * callback fills the mesh, the mesh's head gives the icon, and gait and attack give the animation
 * graph. Each species' model class keeps one instance in a static property.
 */
namespace Menagerie.Content;

/// <summary>One species' look and way of moving, shared by all its animals.</summary>
internal sealed class AnimalDesign
{
    public AnimalDesign(BodyPlan plan, Gait gait, Clip attack, Action<AnimalSketch> draw)
    {
        Plan = plan;
        Skeleton = plan.MakeSkeleton();
        Mesh = MeshBuilder.Model(m => draw(new AnimalSketch(m, plan)));
        // Has to follow the Mesh assignment, because the lambda reads that property.
        Icon = ModelPainter.Icon(new Mesh(detail => HeadOf(Mesh.At(detail))), new Shot(192, 20));
        Graph = new AnimationGraph(
            new(gait.Idle),
            new(gait.Walk) { While = ["Move"] },
            new(gait.Run) { While = ["Run"] },
            new(gait.Run) { While = ["Riding"], FadeSeconds = 0.1f },
            new(attack) { On = "Attack", Until = "Exit", FadeSeconds = 0.05f },
            new(AnimalActions.Faint(plan)) { On = "Death", IsFinal = true, FadeSeconds = 0.1f });
    }

    public BodyPlan Plan { get; }

    public Skeleton Skeleton { get; }

    public AnimationGraph Graph { get; }

    public Mesh Mesh { get; }

    public Sprite Icon { get; }

    private static Geometry HeadOf(Geometry animal)
    {
        // Unrolls the indices to one vertex per corner, so the survivors can simply be numbered 0,
        // 1, 2. Triangles stay intact only if their three corners are all on head bones or all off
        // them.
        var corners = animal.Indices.Select(index => animal.Vertices[index])
            .Where(corner => AnimalBones.IsOfHead(corner.Bone)).ToArray();
        return new Geometry(corners, [.. Enumerable.Range(0, corners.Length)]);
    }
}
