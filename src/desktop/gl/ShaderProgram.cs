using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>A linked pair of shaders. Uniforms are set on the program in use; one that the shaders lack is ignored.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="name">A file in the shaders folder, which holds both stages under VERTEX and FRAGMENT.</param>
    /// <param name="defines">The switches that choose a variant.</param>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + ReadSource(name);
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n{source}");
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define FRAGMENT\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The graphics driver cannot link the {name} shader: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>A matrix for row vectors arrives as the matrix that does the same to the shader's column vectors.</summary>
    public void Set(string uniform, in Matrix4x4 value) => Set(uniform, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string uniform, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Locate(uniform), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string ReadSource(string name)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new ArgumentException($"There is no shader {name}.", nameof(name));
        return new StreamReader(stream).ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The graphics driver cannot compile a shader: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }
}
