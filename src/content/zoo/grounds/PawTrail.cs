/*
 * Lays a trail of prints for each row of pens whose point on the avenue's middle line is on the
 * section's paving.
 */
namespace Menagerie.Content;

/// <summary>Paw prints in the avenue's paving, which lead north past each row of pens.</summary>
internal static class PawTrail
{
    private const float Height = 0.006f;

    private static readonly Mesh Paw = MeshBuilder.Model(m =>
    {
        var (color, corners) = (Color.Hex(0xEDBF80), m.IsFull ? 16 : 8);
        m.Floor(color, Height, Outlines.Oval(0.3f, 0.25f, corners));
        m.Mirrored().AtEach(new(0.14f, 0, 0.44f), new(0.39f, 0, 0.25f))
            .Floor(color, Height, Outlines.Oval(0.11f, 0.14f, corners));
    });

    /// <summary>
    /// That one point decides for the whole trail: a row at z 20 keeps its prints between 16.5 and
    /// 24.5 even where they leave the paving.
    /// </summary>
    public static IEnumerable<SceneObject> Within(SectionPlan section) => ZooPlan.Cages
        .Select(lot => new Vector3(0, 0, lot.Z))
        .Distinct()
        .Where(row => section.Paving.Any(area => area.Contains(row.ToPlan())))
        .SelectMany(row => Placing.Along(row.AddZ(-3.5f), row.AddZ(4.5f), spacing: 1.6f).Select(Print));

    /// <summary>
    /// The step count restarts with each row, so every trail begins at x -0.55, turned by -10.
    /// </summary>
    private static SceneObject Print(Vector3 spot, int step)
    {
        var foot = step % 2 == 0 ? -1 : 1;
        return Paw.Place(spot.AddX(foot * 0.55f), yaw: foot * 10);
    }
}
