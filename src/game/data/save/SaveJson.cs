using System.Text.Json.Serialization;

namespace Menagerie.Game;

/// <summary>The generated readers and writers of everything in the save.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(SaveCardData))]
[JsonSerializable(typeof(SaveFieldData))]
[JsonSerializable(typeof(SaveIAPData))]
[JsonSerializable(typeof(SaveOptionData))]
[JsonSerializable(typeof(SavePlayData))]
[JsonSerializable(typeof(SaveUpgradeData))]
[JsonSerializable(typeof(SaveZooData))]
internal sealed partial class SaveJson : JsonSerializerContext;
