namespace Menagerie.Game;

internal static class Reveals
{
    /// <summary>Shows an object: with a pop if it is new, or else at once at its full size.</summary>
    public static void Reveal(this SceneObject self, bool pops)
    {
        self.IsActive = true;
        if (pops)
            self.Transform.PopIn();
        else
            self.Transform.LocalScale = Vector3.One;
    }
}
