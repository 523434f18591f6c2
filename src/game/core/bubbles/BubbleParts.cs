/*
 * Finds the widgets of one bubble by path and keeps them for whoever drives the bubble. Each
 * property runs its lookup on first read and stores the result in its own backing field, so later
 * reads return the same object without searching again. A lookup that gave null would be repeated
 * on the next read. The paths must match the names in the bubble's node tree.
 */
namespace Wexo.Game;

/// <summary>The widgets of one bubble.</summary>
internal sealed class BubbleParts : Widgets
{
    public Node Npc => field ??= At("bubble3");
    public EventAdaptor NpcButton => field ??= Button("bubble3/bg");
    public Image NpcSign => field ??= Picture("bubble3/bg/Icon");
    public Node Actions => field ??= At("Action");
    public Node Income => field ??= At("Income");
    public Label IncomeText => field ??= Text("Income/TmpIncome");
    public Image IncomeIcon => field ??= Picture("Income/ImgIncome");
    public Node Dialog => field ??= At("Dialog");
    public Label DialogText => field ??= Text("Dialog/TmpDialog");
    public Node Repair => field ??= At("Repair");
    public Image RepairFill => field ??= Picture("Repair/ImgRep");
    /// <summary>
    /// The five paths that follow start with this one, so renaming the Order node means changing
    /// them too.
    /// </summary>
    public EventAdaptor Order => field ??= Button("Order");
    public Node OrderFrame => field ??= At("Order/ImgFrameOrder");
    public Node WaitFrame => field ??= At("Order/ImgFrameWait");
    public Image OrderFill => field ??= Picture("Order/ImgOrderFill");
    public Node OrderFinish => field ??= At("Order/ImgOrderFinish");
    public Image WaitFill => field ??= Picture("Order/ImgWaitFill");
    public Node Beside => field ??= At("Beside");
    public Node BesideIcon => field ??= At("Beside/ImgBesideIcon");
    public Image BesideFill => field ??= Picture("Beside/ImgBesideFill");
    public Node StaffExcute => field ??= At("StaffExcute");
    public Image StaffExcuteFill => field ??= Picture("StaffExcute/ImgExcuteFill");
    public EventAdaptor StaffWait => field ??= Button("StaffWait");
    public Image StaffIcon => field ??= Picture("StaffWait/ImgStaffIcon");
    public Image StaffWaitFill => field ??= Picture("StaffWait/ImgStaffWaitFill");
    public Node Happy => field ??= At("Happy");
    public Image HappyIcon => field ??= Picture("Happy/Image");
    /// <summary>
    /// The node is named SP, unlike the property.
    /// </summary>
    public EventAdaptor Mission => field ??= Button("SP");
    public Node Quiz => field ??= At("Quiz");
    public EventAdaptor QuizReady => field ??= Button("Quiz/Quiz");
    public EventAdaptor QuizIdle => field ??= Button("Quiz/Idle");

    /// <summary>
    /// The first read looks up all six buttons; later reads return the same array, so a caller that
    /// alters it alters it for the others.
    /// </summary>
    public EventAdaptor[] Buttons => field ??= [NpcButton, Order, StaffWait, Mission, QuizReady, QuizIdle];
}
