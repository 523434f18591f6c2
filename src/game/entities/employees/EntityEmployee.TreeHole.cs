/*
 * Holds an employee's pending condition id together with the hasTreeHold flag, and offers it
 * through a button on the employee's bubble. AddTreeHoldCondition sets both, SetBtnTreeHold shows
 * or hides the button, and the button's callback emits an event with the employee's uid.
 * FinishTreeHold closes the matter in TreeHoldModel, while RemoveTreeHold withdraws it when the
 * employee is released.
 */
namespace Wexo.Game;

// The mark of an employee who has something to confide.
public sealed partial class EntityEmployee
{
    /// <summary>The pending condition; 0 for none. While there is one the employee keeps quiet.</summary>
    public uint TreeHoldConditionId { get; private set; }

    public void AddTreeHoldCondition(uint conditionId)
    {
        TreeHoldConditionId = conditionId;
        if (conditionId != 0) AddFlag(EntityFlag.hasTreeHold);
        else RemoveFlag(EntityFlag.hasTreeHold);
    }

    public void RemoveTreeHold()
    {
        if (TreeHoldConditionId == 0) return;
        GamePlayer.GetModel<TreeHoldModel>().RemoveExcute(TreeHoldConditionId, CompanyId, FurIndex.Index);
        TreeHoldConditionId = 0;
    }

    public void FinishTreeHold()
    {
        if (TreeHoldConditionId == 0) return;
        SetBtnTreeHold(false);
        GamePlayer.GetModel<TreeHoldModel>().FinishCondition(TreeHoldConditionId, CompanyId, FurIndex.Index);
        // Passing 0 clears the id and the flag together; it comes last because FinishCondition
        // still needs the id.
        AddTreeHoldCondition(0);
    }

    public void SetBtnTreeHold(bool value)
    {
        if (bubbleMsg is null) return;
        bubbleMsg.ShowBtnTreeHold(value, OpenTreeHoleNotice);
        HostBtnFocusEvent focus = EventCollection.HostBtnFocusEvent;
        (focus.isActive, focus.uid) = (value, value ? (int)UId : 0);
        EventEmitter.Emit(focus);
    }

    public void ReachTreeHoldPoint()
    {
    }

    private void OpenTreeHoleNotice()
    {
        EventCollection.OpenTreeHoleNoticeEvent.uid = (int)UId;
        EventEmitter.Emit(EventCollection.OpenTreeHoleNoticeEvent);
    }

    private void OnEmployeeTreeHoleEvent(EmployeeTreeHoleEvent e)
    {
    }
}
