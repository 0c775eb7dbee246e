using System.Text.Json.Nodes;

namespace Menagerie.Tests;

/// <summary>
/// The real game with its save, its managers and its definitions, but in an empty scene and with nothing pooled ahead.
/// </summary>
internal static class EmptyGame
{
    public const string Scene = "Empty";

    public static HeadlessGame Start(Action<World>? prepare = null) => new(firstScene: Scene, prepare: world =>
    {
        world.Scenes.Add(Scene, () => new SceneObject(Scene));
        world.Assets.Remove(ObjectPoolResource.ResourcePath);
        prepare?.Invoke(world);
    });

    public static string SavePath(this HeadlessGame game) => Path.Combine(game.DataFolder, "save.json");

    /// <summary>The save as a kill at this moment would leave it.</summary>
    public static JsonNode SaveOnDisk(this HeadlessGame game)
    {
        game.World.Services.Get<ISaveStore>().Flush();
        return JsonNode.Parse(File.ReadAllText(game.SavePath())) ?? new JsonObject();
    }
}
