/*
 * Fills the heading that the company dialogs share from an EnterpriseData and its config row.
 * ShowCompany writes through the virtual icon and name, so a dialog that keeps those nodes
 * elsewhere overrides just the property. MarkRow draws the levels and crowns.
 */
namespace Wexo.Game;

/// <summary>A dialog about one company, headed by its logo, name, levels and crowns.</summary>
public abstract class CompanyDialog : View
{
    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public virtual Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public virtual Label TmpName => field ??= Text("Content/TmpName");
    public MarkRow ListLvls => field ??= Block<MarkRow>("Content/lvls");
    public MarkRow ListCrown => field ??= Block<MarkRow>("Content/Crown");

    public void ShowCompany(EnterpriseData company)
    {
        ImgIcon.Sprite = GetSprite(company.Config().company_logo);
        TmpName.Text = LanguageUtility.ToWords(company.Config().company_name);
        ListLvls.ShowLevels(company);
        ListCrown.ShowCrowns(company);
    }
}
