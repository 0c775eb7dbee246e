using System.Runtime.InteropServices;

namespace Menagerie.Desktop;

/// <summary>A corner of an unlit triangle.</summary>
/// <param name="Color">From <see cref="Engine.Color.Pack"/>, with straight alpha; it multiplies the texture.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct FlatVertex(Vector3 Position, Vector2 UV, uint Color);
