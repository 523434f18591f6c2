namespace Wexo.Game;

/// <summary>Stands up from a seat.</summary>
public sealed class State_SitUp() : PersonState<EntityPerson>(StateType.SitUp)
{
    protected override void Enter() => Person.PlayAni(EPersonAni.situp);
}
