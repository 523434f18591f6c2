namespace Wexo.Game;

/// <summary>Stands unseen over the scene while a crown lands on its room, and so holds back taps and the popups that follow.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANY_CROWN_EFT_VIEW)]
public sealed class UICompanyCrownEftView : View
{
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
