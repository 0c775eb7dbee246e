using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>The variants of the mesh shader, each compiled when first needed, and the view and light that they share.</summary>
internal sealed class MeshShaders(GL gl) : IDisposable
{
    private readonly Dictionary<MeshStyle, ShaderProgram> programs = [];
    private readonly HashSet<MeshStyle> informed = [];
    private View view;
    private Daylight light;
    private Matrix4x4? toShadowMap;

    /// <param name="shadows">The matrix of the bound <see cref="ShadowMap"/>, if lit things are to lie in its shadows.</param>
    public void Look(in View from, in Daylight daylight, Matrix4x4? shadows = null)
    {
        (view, light, toShadowMap) = (from, daylight, shadows);
        informed.Clear();
    }

    public ShaderProgram Use(MeshStyle style)
    {
        if (toShadowMap is not null && (style & (MeshStyle.Glow | MeshStyle.Silhouette)) == 0)
            style |= MeshStyle.Shadowed;
        if (!programs.TryGetValue(style, out var program))
            programs[style] = program = new ShaderProgram(gl, "mesh", style.ToString().ToUpperInvariant().Split(", "));

        program.Use();
        if (informed.Add(style))
            Inform(program);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private void Inform(ShaderProgram program)
    {
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("toSun", light.ToSun);
        program.Set("daylight", light.Color.ToVector().AsVector3());
        program.Set("toShadowMap", toShadowMap ?? Matrix4x4.Identity);
        program.Set("shadowMap", ShadowMap.TextureUnit);
    }
}
