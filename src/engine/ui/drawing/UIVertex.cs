using System.Runtime.InteropServices;

namespace Menagerie.Engine;

/// <summary>A corner of a triangle of the user interface, laid out as the renderer uploads it.</summary>
/// <param name="Color">From <see cref="Engine.Color.Pack"/>; it multiplies the atlas.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector3 Position, Vector2 UV, uint Color);
