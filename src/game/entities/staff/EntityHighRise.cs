namespace Wexo.Game;

/// <summary>An income or offline manager. It works at a desk and helps nobody.</summary>
public sealed class EntityHighRise : EntityPE
{
    public override void InitState() => AddStates(new State_Idle(), new State_Walk(), new State_Work());
}
