namespace Wexo.Game;

/// <summary>Tables that are read together from one folder, a file each.</summary>
public sealed class LoadTableGroup(string loadPath)
{
    private readonly List<Table> tableList = [];
    private readonly string path = loadPath;

    public void AddTable(Table t) => tableList.Add(t);

    public string GetPath() => path;

    public int GetTableCount() => tableList.Count;

    public List<Table> GetTableList() => tableList;
}
