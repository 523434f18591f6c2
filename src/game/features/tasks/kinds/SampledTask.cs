namespace Wexo.Game;

/// <summary>A task that measures only when it is refreshed, and shows what it then found.</summary>
public abstract class SampledTask : CountedTask
{
    private int _count;

    protected override long Count => _count;

    protected abstract int Measure();

    protected override bool CheckGoal()
    {
        _count = Measure();
        return base.CheckGoal();
    }
}
