namespace Menagerie.Game;

/// <summary>The sound list: every clip, under the alias by which code asks for it.</summary>
internal sealed class SoundResource : Asset
{
    public const string ResourcePath = "Sounds Resource";

    public required IReadOnlyList<SoundData> SoundDatas { get; init; }

    public sealed record SoundData(SoundClip Clip, string Alias, string GUID);
}
