namespace Wexo.Tools;

public sealed partial class Driver
{
    /// <summary>Starts an advert visitor's run now, and waits until they stand under their bubble.</summary>
    [ScriptStep]
    public Driver CallVisitor(uint eventId)
    {
        EventEmitter.Emit(new NPCAnimaEvent { eventId = eventId });
        return AwaitVisitor(eventId);
    }

    [ScriptStep]
    public Driver AwaitVisitor(uint eventId) => Until(() => NpcEventMgr.GetNpc(eventId)?.bubbleMsg?.npcBubble.Active == true, 120);

    /// <summary>Taps the bubble of the mission's visitor, once they have arrived.</summary>
    [ScriptStep]
    public Driver TapMissionVisitor() => LookAt("Dynamic/Paths/SPPath/2").Until("SP").Wait(1).Tap("SP").Settle();

    /// <summary>Taps through a mission's story.</summary>
    [ScriptStep]
    public Driver HearStory()
    {
        Until(nameof(UISPDialogView));
        while (IsVisible(nameof(UISPDialogView))) Tap($"{nameof(UISPDialogView)}/BtnClick").Settle();
        return Until(nameof(UISpecialMissionView)).Settle();
    }
}
