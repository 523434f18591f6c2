/*
 * Plays the sitting animation and waits for the SitDown event, which leads to Interact with
 * onAction set and to Work without it.
 */
namespace Wexo.Game;

/// <summary>Sits down, then uses the seat or works.</summary>
public sealed class State_SitDown() : PersonState<EntityPerson>(StateType.SitDown)
{
    public override void OnEvent(string eventName, params object[] objs)
    {
        if (eventName == EntityEvent.SitDown) Person.SetState(Person.HasFlag(EntityFlag.onAction) ? StateType.Interact : StateType.Work);
    }

    protected override void Enter() => Person.PlayAni(EPersonAni.sitdown);
}
