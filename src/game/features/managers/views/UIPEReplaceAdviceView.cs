namespace Wexo.Game;

/// <summary>Proposes that a newly bought manager take a lesser one's place.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_PEREPLACE_ADVICE_VIEW, Atlases = ["IconBig"])]
public sealed class UIPEReplaceAdviceView : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public EventAdaptor BtnCancel => field ??= Button("Content/BtnCancel");
    public EventAdaptor BtnSure => field ??= Button("Content/BtnSure");
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
}
