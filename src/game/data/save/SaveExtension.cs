/*
 * Each call only replaces the class's mark in SaveManager, whose physics step does the writing
 * later.
 */
namespace Menagerie.Game;

/// <summary>The ways to mark a data class for writing.</summary>
internal static class SaveExtension
{
    public static void SaveOnlyLocal(this SaveDataClass data) =>
        SaveManager.Instance.SetSaveReserveData(data, SaveManager.SaveType.ONLY_LOCAL);

    public static void SaveWithDatabase(this SaveDataClass data) =>
        SaveManager.Instance.SetSaveReserveData(data, SaveManager.SaveType.LOCAL_WITH_DATABASE);

    /// <summary>
    /// Replaces a pending local mark too, and the writer clears this one without copying anything.
    /// </summary>
    public static void SaveOnlyDatabase(this SaveDataClass data) =>
        SaveManager.Instance.SetSaveReserveData(data, SaveManager.SaveType.ONLY_DATABASE);
}
