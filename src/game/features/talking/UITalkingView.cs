/*
 * Holds the nodes of a talk and the operations on them that the talking controller calls.
 * AddBubble copies the left or right template into the list and remembers the copy, and
 * ClearBubbles destroys those copies when the talk ends. ResetFlight undoes what a flight changed,
 * both after a landing and when a talk is broken off.
 */
namespace Wexo.Game;

/// <summary>Two characters and their bubbles over the main screen, and a picture that flies to one of its buttons.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_TALKING_VIEW)]
public sealed class UITalkingView : View
{
    private const float GrowSeconds = 0.2f;

    /// <summary>
    /// Only the copies made by AddBubble, so that clearing them spares the two templates in the
    /// same list.
    /// </summary>
    private readonly List<Node> dialogNodes = [];

    public Node go_canHide => field ??= At("go_canHide");
    public EventAdaptor btn_Click => field ??= Button("go_canHide/btn_Click");
    public EventAdaptor btn_skip => field ??= Button("go_canHide/btn_skip");
    public FadeGroup tran_list => field ??= At<FadeGroup>("go_canHide/dialog/tran_list");
    public Node go_left => field ??= At("go_canHide/dialog/tran_list/go_left");
    public Node go_right => field ??= At("go_canHide/dialog/tran_list/go_right");
    public Image img_other => field ??= Picture("go_canHide/img_other");
    public Image img_me => field ??= Picture("go_canHide/img_me");
    /// <summary>
    /// Lies outside go_canHide, as StartEffect does, so a flight still shows when that group is
    /// hidden.
    /// </summary>
    public Image img_moving => field ??= Picture("img_moving");
    public Node StartEffect => field ??= At("menuunlock_start");
    public ParticleEmitter MiddleEffect => field ??= At<ParticleEmitter>("img_moving/menuunlock_middle");
    public Node EndEffect => field ??= At("img_moving/menuunlock_end");

    public void AddBubble(bool isLeft, string words)
    {
        Node bubble = LoaderMgr.InstanceSync(isLeft ? go_left : go_right, tran_list.Node);
        dialogNodes.Add(bubble);
        bubble.Active = true;
        bubble.At<Label>("dialog/txtlog").Text = words;
        // Starts from nothing, so that the tween has a size to grow from.
        bubble.LocalScale = Vector3.Zero;
        bubble.TweenScale(1, GrowSeconds);
    }

    public void ClearBubbles()
    {
        foreach (Node bubble in dialogNodes)
        {
            bubble.Active = false;
            LoaderMgr.DestorySync(bubble);
        }

        dialogNodes.Clear();
    }

    /// <summary>Puts the flying picture and its effects away, and brings the bubbles back.</summary>
    public void ResetFlight()
    {
        StartEffect.Active = MiddleEffect.Node.Active = EndEffect.Active = img_moving.Node.Active = false;
        img_moving.Node.LocalPosition = Vector3.One;
        // A flight sets the list's alpha to 0; left there, the bubbles of the next line would be
        // invisible.
        img_moving.Alpha = tran_list.Alpha = 1;
    }

    /// <summary>
    /// Reports the show as finished at once, with no opening animation.
    /// </summary>
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
