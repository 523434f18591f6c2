namespace Wexo.Game;

/// <summary>The bare stage on which cards of praise pop up and fly off.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANY_MAIL_TIP_VIEW, Layer = eUILayerType.Default, Atlases = ["Shop", "CompanyMail", "IconBig"])]
public sealed class UICompanyMailTipView : View
{
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
