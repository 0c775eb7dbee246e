namespace Menagerie.Game;

/// <summary>The values that hold until a remote configuration says otherwise.</summary>
internal static class RemoteConfig
{
    public static IReadOnlyDictionary<string, object> DefaultValues { get; } =
        new Dictionary<string, object> { ["test_color_type"] = 0 };
}
