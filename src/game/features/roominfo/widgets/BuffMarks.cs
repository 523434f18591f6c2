namespace Wexo.Game;

/// <summary>The arrow beside a figure: up while the room's wishes are met, down while they are not.</summary>
public sealed class BuffMarks : Widgets
{
    public Node Buff => field ??= At("buff");
    public Node Debuff => field ??= At("debuff");

    /// <summary>Null shows neither.</summary>
    public void Show(bool? isSatisfied)
    {
        Root.Active = isSatisfied is not null;
        Buff.Active = isSatisfied == true;
        Debuff.Active = isSatisfied == false;
    }
}
