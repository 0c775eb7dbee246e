using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Menagerie.Game;

/// <summary>
/// How the game's data lies in the store. Reading forgives what is unknown, missing or null, but not a wrong type.
/// </summary>
internal static class SaveFormat
{
    private const string VersionKey = "VERSION";
    private const string UnstampedVersion = "0.2.0";
    private const string OldestVersion = "1.0.0";

    private static SaveDataClass[] Blanks =>
    [
        new SaveCardData(), new SaveFieldData(), new SaveIAPData(), new SaveOptionData(), new SavePlayData(),
        new SaveUpgradeData(), new SaveZooData(),
    ];

    private static string AppVersion => typeof(SaveFormat).Assembly.GetName().Version?.ToString(3) ?? OldestVersion;

    /// <summary>A new instance of a data class, with its defaults.</summary>
    public static SaveDataClass Blank(Type type) => Blanks.First(type.IsInstanceOfType);

    /// <summary>The stored data of the same class as <paramref name="defaults"/>, or those if there is none.</summary>
    public static SaveDataClass Read(this ISaveStore store, SaveDataClass defaults)
    {
        var type = TypeOf(defaults);
        var stored = store.Load(defaults.GetKey());
        DropWhatMeansNothing(stored, type);
        return stored.Deserialize(type) as SaveDataClass ?? defaults;
    }

    public static void Write(this ISaveStore store, SaveDataClass data) => store.Save(data.GetKey(), data, TypeOf(data));

    public static void StampVersion(this ISaveStore store) => store.Save(VersionKey, AppVersion, SaveJson.Default.String);

    /// <summary>Whether the store was last written by a version whose data is no longer read.</summary>
    public static bool IsOutdated(this ISaveStore store)
    {
        var stored = store.Load(VersionKey).Deserialize(SaveJson.Default.String) ?? UnstampedVersion;
        return Util.ParseVersion(stored).Combined < Util.ParseVersion(OldestVersion).Combined;
    }

    /// <summary>Reads everything once, so that a save that cannot be read throws before any of it is in use.</summary>
    public static SaveVerdict Judge(ISaveStore store)
    {
        if (store.IsOutdated())
            return Blanks.Any(data => store.KeyExists(data.GetKey())) ? SaveVerdict.Outdated : SaveVerdict.Usable;

        foreach (var data in Blanks)
            store.Read(data);
        return SaveVerdict.Usable;
    }

    private static JsonTypeInfo TypeOf(SaveDataClass data) => SaveJson.Default.Options.GetTypeInfo(data.GetType());

    /// <summary>
    /// Takes out nulls, and entries under names that their enum does not have, so that defaults stand in for them.
    /// </summary>
    private static void DropWhatMeansNothing(JsonNode? node, JsonTypeInfo type)
    {
        if (node is JsonArray list)
            list.RemoveAll(element => element is null);
        if (node is not JsonObject members)
            return;

        // A quest chain that is stored as null has been finished.
        var keepsNulls = type.Type == typeof(Dictionary<QuestCategoryType, string>);
        foreach (var (name, value) in members.ToArray())
        {
            if ((value is null && !keepsNulls) || MemberType(type, name) is not { } memberType)
                members.Remove(name);
            else
                DropWhatMeansNothing(value, type.Options.GetTypeInfo(memberType));
        }
    }

    private static Type? MemberType(JsonTypeInfo type, string name) => type.Kind switch
    {
        JsonTypeInfoKind.Object => type.Properties.FirstOrDefault(property => property.Name == name)?.PropertyType,
        JsonTypeInfoKind.Dictionary when IsKey(type.KeyType, name) => type.ElementType,
        _ => null,
    };

    private static bool IsKey(Type? keyType, string name) =>
        keyType is not { IsEnum: true } || Enum.TryParse(keyType, name, out _);
}
