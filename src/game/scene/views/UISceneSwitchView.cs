namespace Wexo.Game;

/// <summary>The curtain of clouds. Each of its two clips ends in a <see cref="SceneSwitchCloseAniFinishEvent"/>.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SCENESWITCH_VIEW, Layer = eUILayerType.Loading)]
public sealed class UISceneSwitchView : View
{
    private const string Closing = "close";
    private const string Opening = "open";

    /// <summary>Just short of the closing clip's signal.</summary>
    private const float AlmostClosed = 0.95f;

    public Animator Animator => field ??= At<Animator>("Content");
    public List<TextureImage> RawImgs => field ??= At("Content").FindAllBelow<TextureImage>(includeInactive: true);

    /// <summary>Goes on from where a closing curtain is, so that a second request never uncovers the scene.</summary>
    public void Close() => Animator.Play(Closing, Animator.State == Closing ? Math.Min(Animator.Progress, AlmostClosed) : 0);

    public void Open()
    {
        if (Animator.State != Opening) Animator.Play(Opening);
    }

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
