namespace Menagerie.Game;

// The writer copies one marked class a physics step into the store. The store goes to disk only when no class is left marked,
// so the file never holds a payment without what it bought.
internal sealed partial class SaveManager
{
    /// <summary>A busy zoo marks some class at nearly every step. After this many, the writer catches up in one go.</summary>
    private const int MostStepsBetweenCommits = 15;

    private readonly Dictionary<Type, SaveType> saveReserveDic = [];
    private bool saveReserve;
    private int stepsSinceCommit;
    private bool isWiped;

    /// <summary>Where a marked class is to be written. There is no database, so only the local half does anything.</summary>
    public enum SaveType
    {
        NONE,
        ONLY_LOCAL,
        ONLY_DATABASE,
        LOCAL_WITH_DATABASE,
    }

    /// <summary>Marks a class for the writer, in place of any earlier mark.</summary>
    public void SetSaveReserveData(SaveDataClass data, SaveType type)
    {
        saveReserve = true;
        saveReserveDic[data.GetType()] = type;
    }

    /// <summary>Deletes every data class from the store. The data in memory stays, but is never written again.</summary>
    public void DeleteAllData()
    {
        isWiped = true;
        foreach (var data in saveDataDic.Values)
            store.Delete(data.GetKey());
        Commit();
    }

    protected override void OnPhysicsStep()
    {
        if (!saveReserve)
            return;

        if (++stepsSinceCommit >= MostStepsBetweenCommits)
            WriteAllMarked();
        if (!WriteFirstMarked())
        {
            saveReserve = false;
            Commit();
        }
    }

    private bool WriteFirstMarked()
    {
        foreach (var (type, data) in saveDataDic)
        {
            var mark = saveReserveDic[type];
            if (mark == SaveType.NONE)
                continue;

            if (mark != SaveType.ONLY_DATABASE && !isWiped)
                store.Write(data);
            saveReserveDic[type] = SaveType.NONE;
            return true;
        }

        return false;
    }

    private void WriteAllMarked()
    {
        while (WriteFirstMarked()) { }
    }

    private void Commit()
    {
        stepsSinceCommit = 0;
        store.Commit();
    }

    private void SaveBeforeQuitting()
    {
        if (ObjectPool.InstanceExist)
            ObjectPool.Instance.SettleCredits();

        // A run that ends before its first frame has not stamped the store yet.
        store.StampVersion();
        WriteAllMarked();
        Commit();
        if (!store.Flush())
            World.Log.Error("The game is quitting with changes that could not be saved.");
    }
}
