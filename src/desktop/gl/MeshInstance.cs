using System.Runtime.InteropServices;

namespace Menagerie.Desktop;

/// <summary>One showing of a mesh, laid out as the mesh shader reads it: three rows of its matrix, and a tint a slot.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 FirstTint, Vector4 SecondTint)
{
    public static readonly MeshInstance AsBuilt = new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Vector4.One, Vector4.One);

    public static MeshInstance Of(MeshRenderer renderer)
    {
        var rows = Matrix4x4.Transpose(renderer.Transform.Matrix);
        return new MeshInstance(rows.X, rows.Y, rows.Z, TintOf(renderer, 0), TintOf(renderer, 1));
    }

    /// <summary>What is lit is opaque, so its alpha is free to say whether shadows fall on it.</summary>
    public static Vector4 TintOf(MeshRenderer renderer, int slot)
    {
        var materials = renderer.Materials;
        var tint = materials[Math.Min(slot, materials.Length - 1)].BaseColor.ToVector();
        return materials[0].Shading == Shading.Lit ? tint with { W = renderer.ReceivesShadow ? 1 : 0 } : tint;
    }
}
