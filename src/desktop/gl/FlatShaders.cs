using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>The unlit shader, plain and with a picture, and the corners that it reads: a position, a texture point and a colour.</summary>
internal sealed class FlatShaders(GL gl) : IDisposable
{
    private readonly ShaderProgram textured = new(gl, "flat", "TEXTURED");
    private readonly ShaderProgram plain = new(gl, "flat");

    /// <summary>Feeds the shader's inputs from a buffer of corners laid out as <see cref="FlatVertex"/> is.</summary>
    public static void Feed<T>(GpuBuffer<T> corners) where T : unmanaged
    {
        corners.Floats(0, 3, offset: 0);
        corners.Floats(1, 2, offset: 12);
        corners.Bytes(2, 4, offset: 20, normalized: true);
    }

    /// <param name="picture">Null for plain colour.</param>
    public void Use(Texture? picture, in Matrix4x4 toClipSpace)
    {
        var program = picture is null ? plain : textured;
        program.Use();
        program.Set("viewProjection", toClipSpace);
        picture?.Bind();
    }

    public void Dispose()
    {
        textured.Dispose();
        plain.Dispose();
    }
}
