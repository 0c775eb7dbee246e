/*
 * Lays flat inlays and bunting about the avenue's middle line, at distances from each row of pens
 * and each desk, and returns those that fall on the given paving. Within places the whole avenue's
 * trim on each call and only then filters it; the caller has to add the pieces to the scene.
 */
namespace Menagerie.Content;

/// <summary>What dresses the avenue without standing in anyone's way: inlays in its paving, and bunting overhead.</summary>
internal static class AvenueTrim
{
    /// <summary>
    /// One step of height: the roundel's layers lie one, two and three steps up and its paw a
    /// fourth, at 0.024, so that no two faces share a plane and flicker.
    /// </summary>
    private const float InlayHeight = 0.006f;

    private static readonly Color Print = Color.Hex(0xEDBF80);

    private static readonly Mesh Paw = MeshBuilder.Model(m => DrawPaw(m, Print));

    private static readonly Mesh Roundel = MeshBuilder.Model(m =>
    {
        var corners = m.IsFull ? 48 : 24;
        m.Floor(Palette.Kerb, InlayHeight, Outlines.Oval(2.5f, 2.5f, corners));
        m.Floor(Color.Hex(0xF7B98A), 2 * InlayHeight, Outlines.Star(12, 2.3f, 1.85f));
        m.Floor(Palette.PavingLight, 3 * InlayHeight, Outlines.Oval(1.55f, 1.55f, corners));
        DrawPaw(m.At(0, 3 * InlayHeight, -0.3f).Scaled(2.3f, 1, 2.3f), Color.Hex(0xEFA36E));
    });

    private static readonly Mesh Bunting = Props.Bunting(2 * ZooPlan.AvenueEdge + 1);

    /// <summary>The pieces that belong to some of the paving.</summary>
    public static IEnumerable<SceneObject> Within(Rect[] paving)
    {
        var rows = ZooPlan.Cages.Select(lot => lot.Z).Distinct().ToList();
        SceneObject[] trim =
        [
            .. rows.Select(z => Roundel.Place(new Vector3(0, 0, z - 8))),
            .. rows.SelectMany(z => Trail(z - 3.5f, z + 4.5f)),
            .. ZooPlan.Desks.Select(desk => Roundel.Place(new Vector3(0, 0, desk.Z - 2))),
            .. rows.Select(z => Bunting.Place(new Vector3(0, 0, z + 5.6f))),
        ];
        // Each piece is judged by its own position, so a row can be split between pavings: for
        // pens at z 20 the roundel is tested at 12 and the bunting at 25.6.
        return trim.Where(piece => paving.Any(area => area.Contains(piece.Transform.Position.ToPlan())));
    }

    /// <summary>Paw prints that lead north, left foot and right foot in turn.</summary>
    private static IEnumerable<SceneObject> Trail(float south, float north) =>
        Placing.Along(new(0, 0, south), new(0, 0, north), spacing: 1.6f)
            .Select((spot, step) => Paw.Place(spot.AddX(step % 2 == 0 ? -0.55f : 0.55f), yaw: step % 2 == 0 ? -10 : 10));

    private static void DrawPaw(MeshBuilder m, Color color)
    {
        var corners = m.IsFull ? 16 : 8;
        m.Floor(color, InlayHeight, Outlines.Oval(0.3f, 0.25f, corners));
        m.Mirrored().AtEach(new(0.14f, 0, 0.44f), new(0.39f, 0, 0.25f)).Floor(color, InlayHeight, Outlines.Oval(0.11f, 0.14f, corners));
    }
}
