/*
 * Transforms and lights a model's vertices on the processor, then copies the triangles that face
 * the viewer into UIMesh. Pose must fill the shared buffer before Paint reads it through the
 * indices. Positions are final by then, so the mesh's Matrix plays no part.
 */
namespace Menagerie.Engine;

/// <summary>
/// Poses and lights the meshes of a <see cref="ModelView"/>. There is only ever a model or two, so no shader is needed.
/// </summary>
internal sealed class ScreenModelPainter(UIMesh mesh)
{
    private static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f));
    private static readonly Vector3 Sun = new(0.31f, 0.32f, 0.22f);
    private static readonly Vector3 FromBelow = new(0.70f, 0.62f, 0.62f);
    private static readonly Vector3 FromAbove = new(0.76f, 0.75f, 0.84f);

    /// <summary>
    /// Kept between models and only ever grown; entries past the current model's vertices are left
    /// over from earlier ones.
    /// </summary>
    private UIVertex[] posed = [];

    public void Paint(MeshRenderer model, in Matrix4x4 toScreen, Color tint)
    {
        if (model.Mesh?.At(Detail.Full) is not { } geometry)
            return;

        Pose(model, geometry.Vertices, toScreen, tint);
        var indices = geometry.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (posed[indices[i]], posed[indices[i + 1]], posed[indices[i + 2]]);
            // Keeps triangles that run clockwise with Y up, such as (0,0), (0,1), (1,0), whose Z
            // is -1. Edge-on ones give zero and are dropped.
            if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Z >= 0)
                continue;

            var triangle = mesh.Extend(3, UIBatch.NoPage, isModel: true);
            (triangle[0], triangle[1], triangle[2]) = (a, b, c);
        }
    }

    private static Color LightOn(Vector3 normal)
    {
        // Light reaches slightly past the side facing the sun: a dot product of -0.1 gives 0, and
        // 0.95 or more gives 1. The next line eases between the two.
        var facing = Math.Clamp((Vector3.Dot(normal, TowardsSun) + 0.1f) / 1.05f, 0, 1);
        var light = Vector3.Lerp(FromBelow, FromAbove, normal.Y / 2 + 0.5f) + Sun * (facing * facing * (3 - 2 * facing));
        return new Color(light.X, light.Y, light.Z);
    }

    private void Pose(MeshRenderer model, Vertex[] vertices, in Matrix4x4 toScreen, Color tint)
    {
        var bones = model.Skin is { } skin ? skin.Pose() : [];
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[ISkin.MaxBones];
        // Fills every slot, so a model without a skin, or a vertex whose bone has no pose, just
        // follows toScreen.
        for (var i = 0; i < matrices.Length; i++)
            matrices[i] = i < bones.Length ? bones[i] * toScreen : toScreen;

        if (posed.Length < vertices.Length)
            posed = new UIVertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            // A slot past the end uses the last material.
            var material = model.Materials[Math.Min(vertex.Slot, model.Materials.Length - 1)];
            var albedo = Color.Unpack(vertex.Color) * material.BaseColor;
            var light = LightOn(Vector3.TransformNormal(vertex.Normal, matrices[vertex.Bone]).Direction());
            // Opacity comes from the tint alone.
            var color = (albedo.WithAlpha(1) * light * tint).Pack();
            posed[i] = new UIVertex(Vector3.Transform(vertex.Position, matrices[vertex.Bone]), default, color);
        }
    }
}
