/*
 * Shows, hides and fills the separate parts of one bubble: the visitor's sign, action hints,
 * repair, order, staff, quiz and mission. The usual path is to switch a part on, then feed its
 * gauge, because gauge updates to a hidden part are dropped. An order goes from SetOrderWait to
 * SetOrderFinish with 0, 1 and then 2, and its button works only after SetOrderWaitClick. Most
 * taps are replaced through Rebind, while SetClickEvent adds to those already there.
 */
namespace Wexo.Game;

// The parts that stay until their owner hides them.
public sealed partial class BubbleMsg
{
    private const string FoodIcon = "icon_food";
    /// <summary>
    /// Both limits are inclusive shares of the waiting gauge: 0.3 is still green, 0.6 still yellow,
    /// and 0.61 red.
    /// </summary>
    private const float PatientShare = 0.3f;
    private const float RestlessShare = 0.6f;

    private static readonly Color Green = Color.Parse("#70C30F");
    private static readonly Color Yellow = Color.FromBytes(255, 235, 4);
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>What a tap on a visitor's bubble mostly gives, and what it shows unless its owner says otherwise.</summary>
    public const string GiftSign = "Bubble/gift";

    public void ShowNpcBubble() => ShowNpcBubble(GiftSign);

    /// <summary>Shows the bubble that a tap opens, with the sign of what the tap gives: a gift, a key, the night put away.</summary>
    public void ShowNpcBubble(string sign)
    {
        Parts.NpcSign.Sprite = Sprite.Find(sign);
        Parts.Npc.Active = true;
    }

    /// <summary>Confidences are announced by the phone, so the bubble has no button for them.</summary>
    public void ShowBtnTreeHold(bool value, Action? action = null)
    {
    }

    /// <summary>
    /// Adds a handler without clearing earlier ones, so a bubble given a new action needs
    /// RemoveClickEvent first, or one tap runs both.
    /// </summary>
    public void SetClickEvent(Action action) => Parts.NpcButton.onPointerClick += (_, _) => action();

    public void RemoveClickEvent() => Parts.NpcButton.ClearEvent();

    public void ShowPersonActionHint(string bubbleName, bool isActive, float moodTransferVlaue = 0)
    {
        // An empty or unknown name changes nothing. Hiding a hint leaves the container on and the
        // other hints as they were.
        if (bubbleName.Length == 0 || Parts.Actions.Find(bubbleName) is not { } hint) return;
        Parts.Actions.Active = true;
        hint.Active = isActive;
    }

    public void SetRepairFloat(bool isActive) => Parts.Repair.Active = isActive;

    /// <summary>
    /// Shows the share that remains: a timer of 15 out of 60 gives 0.75. The total must not be 0,
    /// as float division would then give NaN or infinity rather than throw.
    /// </summary>
    public void RefreshRepairFloat(float timer, float totalTime) => Fill(Parts.Repair, Parts.RepairFill, (totalTime - timer) / totalTime);

    public Node GetOrderTrans() => Parts.Order.Node;

    public void SetOrderWait(bool isActive)
    {
        // The order part also stays active while the order is made and when it is done, so a
        // repeated call cannot throw it back to waiting. It must be hidden before a new wait can
        // start.
        if (isActive && Parts.Order.Node.Active) return;
        Parts.Order.Node.Active = isActive;
        (Parts.OrderFill.Node.Active, Parts.OrderFinish.Active, Parts.OrderFrame.Active) = (false, false, false);
        (Parts.WaitFill.Node.Active, Parts.WaitFrame.Active) = (true, true);
    }

    public void SetOrderWaitClick(Action? actClick = null)
    {
        // SetOrderFinish disables this button, so each new wait has to set its tap again.
        Parts.Order.Enabled = true;
        Rebind(Parts.Order, actClick);
    }

    public void SetOrderWaitFill(float fillVal)
    {
        if (!Parts.Order.Node.Active) return;
        Parts.WaitFill.FillAmount = fillVal;
        // The colour turns from green to red as the gauge fills, so a fuller gauge means less
        // patience left.
        Parts.WaitFill.Color = fillVal <= PatientShare ? Green : fillVal <= RestlessShare ? Yellow : Red;
    }

    /// <summary>0 while the order is being made, 1 when it is done, 2 to hide it.</summary>
    public void SetOrderFinish(int state)
    {
        if (state == 0) (Parts.WaitFill.Node.Active, Parts.OrderFill.Node.Active, Parts.OrderFinish.Active) = (false, true, false);
        // Leaves the waiting gauge alone and relies on state 0 having hidden it before.
        if (state == 1) (Parts.OrderFill.Node.Active, Parts.OrderFinish.Active) = (false, true);
        (Parts.OrderFrame.Active, Parts.WaitFrame.Active) = (true, false);
        // Hiding by state 2 leaves the gauges as they were; SetOrderWait resets them for the next
        // order.
        Parts.Order.Node.Active = state != 2;
        Parts.Order.Enabled = false;
    }

    public void SetOrderFinishFill(float fillVal) => Fill(Parts.Order.Node, Parts.OrderFill, fillVal);

    public void SetBesideState(bool isActive, string? iconName)
    {
        Parts.Beside.Active = isActive;
        // Any other icon name shows the part without its icon.
        if (isActive) Parts.BesideIcon.Active = iconName == FoodIcon;
    }

    public void RefreshBeside(float value) => Fill(Parts.Beside, Parts.BesideFill, value);

    public void SetStaffWaitPop(bool isActive, string? iconName, Action? cb = null)
    {
        Parts.StaffWait.Node.Active = isActive;
        if (!isActive) return;
        // Bound before the name is checked, so a call without an icon still replaces the tap and
        // keeps the earlier sprite.
        Rebind(Parts.StaffWait, cb);
        if (string.IsNullOrEmpty(iconName)) return;
        Parts.StaffIcon.Sprite = AtlasMgr.GetSprite(iconName);
        Parts.StaffIcon.SetNativeSize();
    }

    public void SetStaffWaitPopFill(float value) => Fill(Parts.StaffWait.Node, Parts.StaffWaitFill, value);

    public void SetStaffExcutePop(bool isActive) => Parts.StaffExcute.Active = isActive;

    public void SetStaffExcutePopFill(float value) => Fill(Parts.StaffExcute, Parts.StaffExcuteFill, value);

    public void SetInQuizClickEvent(Action action) => Rebind(Parts.QuizReady, action);

    public void SetOutQuizClickEvent(Action action) => Rebind(Parts.QuizIdle, action);

    public void SetSPClickEvent(Action action) => Rebind(Parts.Mission, action);

    /// <summary>Whether it shows the mission visitor's "!", a call that an ended lease slid in from the side gives way to.</summary>
    internal bool IsMissionCall() => Parts.Mission.Node.Active;

    public void ShowSPBubble(E_SpecialMissionStatus status)
    {
        Parts.Mission.Node.Active = status != E_SpecialMissionStatus.NULL;
        // Faces are matched by node name, so a renamed status or node no longer shows; a status
        // without a node of its name leaves the part on with no face.
        foreach (Node face in Parts.Mission.Node.ChildSpan) face.Active = face.Name == status.ToString();
    }

    public void ShowQuizBubble(bool isActive) => Parts.Quiz.Active = isActive;

    /// <summary>
    /// Any other status hides both buttons. The part around them is switched separately by
    /// ShowQuizBubble.
    /// </summary>
    public void CheckQuizBubble(QuizStatus status) =>
        (Parts.QuizReady.Node.Active, Parts.QuizIdle.Node.Active) = (status == QuizStatus.Quiz, status == QuizStatus.Idle);

    private static void Fill(Node part, Image gauge, float share)
    {
        // A share sent while the part is hidden is not kept, so the gauge reappears with its old
        // fill until the next update.
        if (part.Active) gauge.FillAmount = share;
    }

    private static void Rebind(EventAdaptor button, Action? action)
    {
        // Clearing first keeps a single handler however often a button is bound; a null action
        // leaves a tap that does nothing.
        button.ClearEvent();
        button.onPointerClick += (_, _) => action?.Invoke();
    }
}
