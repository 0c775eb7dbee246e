namespace Menagerie.Game;

// What a scene editor would call. The game has none, so these find and draw nothing.
internal static partial class Util
{
    public static T? LoadAsset<T>(string path) where T : Asset => null;

    public static SceneObject? InstantiateTemplate(string resourcePath) =>
        InstantiateTemplate(World.Current.Assets.Load<Template>(resourcePath));

    public static SceneObject? InstantiateTemplate(Template? template) => null;

    public static void GizmoText(string text, Vector3 position, Color color) { }

    public static void GUIText(string text, Vector3 position, Color color) { }

    public static void DrawCircle(Vector3 center, float radius, Color color) { }

    public static void DrawLine(Vector3 from, Vector3 to, Color color) { }
}
