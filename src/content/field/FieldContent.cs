/*
 * Registers the field's content by handing one AssetLibrary to four registrars in turn.
 */
namespace Menagerie.Content;

internal static class FieldContent
{
    public static void AddTo(AssetLibrary assets)
    {
        AnimalTemplates.AddTo(assets);
        RunTemplates.AddTo(assets);
        CombatEffects.AddTo(assets);
        FieldQuests.AddTo(assets);
    }
}
