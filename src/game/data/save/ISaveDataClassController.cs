namespace Menagerie.Game;

/// <summary>Marks the one class through which a <see cref="SaveDataClass"/> is read and changed.</summary>
internal interface ISaveDataClassController;
