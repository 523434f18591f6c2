using ProtoBuf;

namespace Wexo.Game;

/// <summary>
/// The base of every saved table. A table saves the numbered members that its own type declares, and keeps the fields of its entry
/// that this build does not know, so that they are written back as they were.
/// </summary>
public class DataTableBase : IExtensible
{
    private IExtension? _unknownFields;

    public string TableName { get; private set; } = "";

    /// <summary>The table's key in the preference store; empty for a table that was not loaded from it.</summary>
    public string TableKey { get; private set; } = "";

    /// <summary>Real seconds until the pending write; 0 when nothing is pending.</summary>
    public float TableSaveTimer { get; internal set; }

    /// <summary>The entry that it was read from held fields that this build does not know.</summary>
    public bool HasUnknownFields => _unknownFields?.GetLength() > 0;

    /// <summary>The table was written by a later build, which changed what its members mean.</summary>
    public virtual bool FromLaterBuild => false;

    /// <summary>Fills in the start values of a table that was never stored.</summary>
    public virtual void Creat() { }

    /// <summary>Builds run-time state after every load, fresh or decoded.</summary>
    public virtual void Init() { }

    public void Init(string tableName, string tableKey)
    {
        TableName = tableName;
        TableKey = tableKey;
        TableSaveTimer = 0;
        Init();
    }

    /// <summary>Marks the table as changed. With <paramref name="save"/>, every marked table is on disk before this returns.</summary>
    public void SaveData(bool save = false)
    {
        DBLiteMgr.SetData(this);
        if (save) DBLiteMgr.Save();
    }

    public void SaveDataNormal() => DBLiteMgr.SetDataNoraml(this);

    public void LoadAndSaveData(uint playerId) => DBLiteMgr.InitAndSetData(playerId, this);

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref _unknownFields, createIfMissing);

    /// <summary>Stores a value in one of the table's fields and marks the table.</summary>
    protected void Set<T>(out T member, T value)
    {
        member = value;
        SaveData();
    }
}
