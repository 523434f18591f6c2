namespace Wexo.Game;

/// <summary>A gift box that opens on one granted item after another.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_REWARDSHOW_VIEW, Layer = eUILayerType.Tip, Atlases = ["Shop", "IconBig", "Reward"])]
public sealed class UIRewardShowView : FadingView, ITurnCard
{
    public EventAdaptor CloseBtn => field ??= Button("bg");
    public Node MsgRoot => field ??= At("root");
    public Image BigIcon => field ??= Picture("root/icon");
    public ParticleSet ParticleSystem => field ??= At<ParticleSet>("root/icon/UI_huode");
    public Node Light => field ??= At("root/light");
    public Image DetailIcon => field ??= Picture("root/reward/detail/icon");
    public Label CountText => field ??= Text("root/reward/detail/text");
    public Animator giftAnimator => field ??= At<Animator>("root/giftAnim");
    public TextureImage bg => field ??= At<TextureImage>("img");
    public Node rewardRoot => field ??= At("root/reward");

    /// <summary>Says why diamonds come under the picture of something else: the player has that already.</summary>
    public Node Instead => field ??= At("root/reward/Instead");
    public Image ImgBg => field ??= Picture("Background");

    /// <summary>The card covers the counters: what is still flying to them waits until it has closed.</summary>
    protected override void OnBeginShow(Action onShowFinish)
    {
        EventEmitter.Emit(new FlightsCoveredEvent { card = this });
        base.OnBeginShow(onShowFinish);
    }
}
