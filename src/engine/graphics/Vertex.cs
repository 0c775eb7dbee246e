using System.Runtime.InteropServices;

namespace Menagerie.Engine;

/// <summary>A corner of a triangle, laid out as the renderer uploads it.</summary>
/// <param name="Color">The albedo, from <see cref="Engine.Color.Pack"/>; the material's colour multiplies it.</param>
/// <param name="Bone">The one bone that moves the vertex, if its mesh is drawn with a skeleton.</param>
/// <param name="Slot">Which of the renderer's materials tints it.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color, byte Bone = 0, byte Slot = 0);
