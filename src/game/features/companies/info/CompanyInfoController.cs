/*
 * Fills the company info popup for one company. OnStartup receives the company id as an int, opens
 * the view through its slot and hands it to ShowInfo, which reads the saved record and the table
 * row through CompanyModel and writes them into the view. The close button, or a view that fails
 * to open, ends the controller through Exit, and OnExited hides the view.
 */
namespace Wexo.Game;

/// <summary>Describes the company whose id is the start-up parameter.</summary>
[Feature(SystemEntry.SystemEntry_CompanyInfo)]
public sealed class CompanyInfoController : Controller
{
    private const int TextBeforeFirstLabel = 2175;

    private readonly ViewSlot<UICompanyInfoView> _uICompanyInfoView;

    public CompanyInfoController() => _uICompanyInfoView = new(view => view.btn_quit.OnClick(Exit, Sounds.PanelCloses), failed: Exit);

    /// <summary>
    /// Label texts lie in one consecutive block, so the id is a plain offset: label 1 gives text
    /// 2176.
    /// </summary>
    public static uint GetTagLangID(int tag) => (uint)(tag + TextBeforeFirstLabel);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uICompanyInfoView.ShowLocked(view => ShowInfo(view, (uint)startupParam));
    }

    public override void OnExited()
    {
        base.OnExited();
        _uICompanyInfoView.Hide();
    }

    private static void ShowInfo(UICompanyInfoView view, uint companyId)
    {
        var model = GamePlayer.GetModel<CompanyModel>();
        // Company creates a record on first use and throws on id 0, so the start-up parameter must
        // be a real company id, though not one met before.
        EnterpriseData company = model.Company(companyId);
        tCompany config = company.Config();
        float progress = model.GetCompanyExpProgress(company);

        view.img_icon.Sprite = view.GetSprite(config.company_logo);
        view.go_invited.Active = model.IsCompanyInContract(companyId);
        view.tx_name.Text = LanguageUtility.ToWords(config.company_name);
        view.img_quality.Sprite = view.GetSprite(model.GetQualityIconName(config.company_quality));
        view.sld_prog.Value = progress;
        view.tx_pro.Text = $"{progress * 100:F2}%";
        view.tx_desc.Text = LanguageUtility.ToWords(config.company_desc);
        // One star for each entry of expMax; its index counts from 0, so at Lvl 2 the stars 0 and
        // 1 are lit.
        view.lvlItems.Show(config.expMax, (star, _, level) => star.on.Active = level < company.Lvl);
        view.tagItems.Show(config.company_label, (tag, label) =>
        {
            tag.img_tag.Sprite = view.GetSprite(model.GetTagColor(label));
            tag.tx_name.Text = LanguageUtility.ToWords(GetTagLangID(label));
        });
    }
}
