namespace Menagerie.Game;

/// <summary>One member of the save. Its stored fields are the file format: renaming one loses what players have.</summary>
internal abstract class SaveDataClass
{
    protected static DateTime Now => World.Current.Clock.LocalNow;

    public abstract string GetKey();

    /// <summary>A new controller bound to this instance.</summary>
    public abstract ISaveDataClassController GetController();

    /// <summary>Marks the data for writing and tells the game that it has changed.</summary>
    protected void Changed(Enum change)
    {
        this.SaveOnlyLocal();
        GameObserver.Instance.Call(change);
    }
}
