/*
 * Draws one activity gift from its table row and the ActivityModel, and keeps no state of it, so
 * Show must be called again after the points change or the gift is claimed.
 */
namespace Wexo.Game;

/// <summary>A gift that so many activity points earn.</summary>
public class ActivityGiftItem : Widgets
{
    private const float ClaimedAlpha = 0.5f;

    public EventAdaptor icon => field ??= Button("icon");

    protected Image picture => field ??= Picture("icon");
    protected Animator wiggle => field ??= At<Animator>("icon");
    protected FadeGroup fade => field ??= Root.At<FadeGroup>();
    protected Node locked => field ??= At("locked");
    protected Node unlock => field ??= At("unlock");
    protected Label num => field ??= Text("num");

    public void Show(tActivityAward gift, ActivityModel model)
    {
        Root.Name = $"block{gift.id}";
        num.Text = $"{gift.require}";
        picture.Sprite = AtlasMgr.GetSprite(gift.icon);
        unlock.Active = model.IsReached(gift);
        locked.Active = !unlock.Active;
        // Stays on until the gift is claimed, so a tap on a gift not yet reached still arrives and
        // its handler must check for that.
        icon.Enabled = !model.IsClaimed(gift);
        fade.Alpha = model.IsClaimed(gift) ? ClaimedAlpha : 1;
        wiggle.Play(model.IsClaimable(gift) ? "ready" : "rest");
    }
}
