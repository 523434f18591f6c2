namespace Wexo.Game;

/// <summary>A task that keeps its own count, which is saved after each change.</summary>
public abstract class TallyTask : CountedTask
{
    private int _count;

    protected override long Count => _count;

    public override void Init(tTask task, string? saveDataStr)
    {
        base.Init(task, saveDataStr);
        _count = int.TryParse(saveDataStr, out int saved) ? saved : 0;
    }

    public override string GetDataStr() => $"{_count}";

    protected void Add(int amount) => Store(_count + amount);

    protected void Store(int count)
    {
        _count = count;
        GamePlayer.GetModel<TaskModel>().SaveTaskData(Config.id);
    }
}
