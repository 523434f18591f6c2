namespace Wexo.Game;

/// <summary>A mark for each level that a manager can reach; its first child fills it.</summary>
public sealed class PELevelMarks : Widgets
{
    public void Show(PEInfo info)
    {
        foreach ((int index, Node mark) in Root.Children.Index())
        {
            mark.Active = index < info.GetMaxLvl();
            mark.Children[0].Active = index < info.Lvl;
        }
    }
}
