namespace Menagerie.Desktop;

/// <summary>A way of looking at the world. This is the one place where the engine's space becomes OpenGL's.</summary>
/// <param name="ViewProjection">From the world to clip space, whose depth runs from −1 (near) to 1.</param>
/// <param name="Eye">The viewer's position with w = 1, or for a parallel view the direction towards it with w = 0.</param>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector4 Eye, Quaternion Rotation)
{
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public static View Of(Camera camera)
    {
        var (position, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        return camera.IsOrthographic
            ? Parallel(position, rotation, camera.HalfExtents, camera.Near, camera.Far)
            : Perspective(position, rotation, camera.HalfExtents, camera.Near, camera.Far);
    }

    public static View Parallel(Vector3 position, Quaternion rotation, Vector2 halfExtents, float near, float far)
    {
        var lens = Matrix4x4.CreateOrthographicLeftHanded(2 * halfExtents.X, 2 * halfExtents.Y, near, far);
        return new View(Through(lens, position, rotation), new Vector4(rotation.Rotate(-Vector3.UnitZ), 0), rotation);
    }

    /// <param name="halfExtents">At a distance of 1.</param>
    public static View Perspective(Vector3 position, Quaternion rotation, Vector2 halfExtents, float near, float far)
    {
        var lens = Matrix4x4.CreatePerspectiveLeftHanded(2 * halfExtents.X * near, 2 * halfExtents.Y * near, near, far);
        return new View(Through(lens, position, rotation), new Vector4(position, 1), rotation);
    }

    public Vector3 ToEye(Vector3 point) => (Eye.AsVector3() - point * Eye.W).Direction();

    private static Matrix4x4 Through(in Matrix4x4 lens, Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted()) * lens
            * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
