/*
 * Turns the helper at the event spot and lets it speak lines from the event's table row at a
 * steady interval. Nothing here ends the state; that comes from outside.
 */
namespace Wexo.Game;

/// <summary>A member of staff handles a staff event, talking as it does, until the employee lets it go.</summary>
public sealed class State_PEStaffExcute() : PersonState<EntityPE>(StateType.StaffExcute)
{
    private const float FirstLineSeconds = 0.1f;
    private const float PauseBetweenLines = 0.5f;

    private Countdown _bubbleTime;
    private float _bubbleTotleTime;
    private uint[] _bubbleContent = [];

    public override void OnUpdate(float dt)
    {
        if (!_bubbleTime.Step(dt)) return;
        // The first line comes after 0.1 seconds, later ones at the full interval. Each shows for
        // 0.5 less than that: with an interval of 4 it stays 3.5 seconds.
        _bubbleTime = new Countdown(_bubbleTotleTime);
        Person.SayOneOf(_bubbleContent, _bubbleTotleTime - PauseBetweenLines);
    }

    protected override void Enter()
    {
        if (Person.StaffEventInfo is not { } info) return;
        Person.SetSpriteFlip(info.targetFace.X < info.targetPos.X);
        _bubbleContent = Table<tStaffEvent>.Get(info.staffEventId).dealBubble;
        (_bubbleTime, _bubbleTotleTime) = (new Countdown(FirstLineSeconds), tGlobal.Value(GlobalId.HelperLineSeconds));
        Person.PlayAni(EPersonAni.idle);
    }
}
