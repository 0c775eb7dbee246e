/*
 * Passes its alias and volume to SoundManager, whose first use creates it.
 */
namespace Menagerie.Game;

/// <summary>Starts a scene's music.</summary>
internal sealed class SoundBGM : Component
{
    internal required string alias;
    internal float volume = 1;

    protected override void OnStart() => SoundManager.Instance.PlayBGM(alias, volume);
}
