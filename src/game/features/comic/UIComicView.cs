namespace Wexo.Game;

/// <summary>The blank screen that a comic is put on.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMIC_VIEW)]
public sealed class UIComicView : View
{
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
