/*
 * Turns the events for new companies and new employees into popups. Each event adds its ids to a
 * RevealQueue, which shows them one by one and calls back into ShowCompany or ShowEmployee to fill
 * the view. The event's callback runs once its list has been tapped through, or at once when the
 * list is empty and no other is waiting.
 */
namespace Wexo.Game;

// The popups that present new companies and new employees.
public sealed partial class CompanyController
{
    private const uint CompanyJoinedText = 4005;

    private readonly RevealQueue<UIFirstSettleCompanyView> _uIFirstSettleCompanyView;
    private readonly RevealQueue<UINewEmployeeView> _uINewEmployeeView;

    public CompanyController()
    {
        CardTurns.Forget();
        // The flag for the first id of a list is ignored, so the reveal animation plays for each
        // company, unlike for employees.
        _uIFirstSettleCompanyView = new((view, id, _) => ShowCompany(view, Table<tCompany>.Get(id)));
        _uINewEmployeeView = new((view, id, isFirst) => ShowEmployee(view, Table<tEmployee>.Get(id), isFirst));
    }

    private static CompanyModel Companies => GamePlayer.GetModel<CompanyModel>();

    /// <summary>
    /// The callback is taken out of the event object and cleared, so emitting the same object again
    /// does not run an old callback.
    /// </summary>
    private void OnFirstSettleCompanyEvent(FirstSettleCompanyEvent reveal)
    {
        (Action? callBack, reveal.callBack) = (reveal.callBack, null);
        _uIFirstSettleCompanyView.Add(reveal.companyId, callBack);
    }

    private void OnShowNewEmployeeEvent(ShowNewEmployeeEvent reveal) => _uINewEmployeeView.Add(reveal.newEmployeeIds, reveal.callback);

    private static void ShowCompany(UIFirstSettleCompanyView view, tCompany company)
    {
        // The very first tenant arrives in the middle of the tutorial, without fanfare. Switching the effect off first restarts it.
        view.EffectRoot.Active = false;
        // CompanyCount is raised on each move-in, so it is 1 while the first tenant is presented
        // and the effect stays off.
        view.EffectRoot.Active = Companies.Data.CompanyCount > 1;
        if (view.EffectRoot.Active) AudioT.Play(SoundId.NewCompany);

        string name = LanguageUtility.ToWords(company.company_name);
        if (company.company_logo != "") view.ImgIcon.Sprite = view.GetSprite(company.company_logo);
        view.ImgGrade.Sprite = view.GetSprite(Companies.GetQualityIconName(company.company_quality));
        // Only the first label decides the colour, so a company needs at least one entry in
        // company_label.
        view.ImgType.Sprite = view.GetSprite(Companies.GetTagColor(company.company_label[0]));
        view.TmpType.Text = LanguageUtility.ToWords(company.label_name);
        view.TmpName.Text = name;
        view.TmpDesc.Text = LanguageUtility.ToWords(company.company_desc);
        view.TmpRepeat.Text = LanguageUtility.Format(CompanyJoinedText, name);
        view.Reveal();
    }

    private static void ShowEmployee(UINewEmployeeView view, tEmployee employee, bool isFirst)
    {
        AudioT.Play(SoundId.NewEmployee);
        // For the second and later employees of a list the popup is already open; switching the
        // content off and on restarts what runs on activation.
        view.ObjContent.Active = false;
        view.ObjContent.Active = true;

        var trade = Table<tEmployeeType>.Get((uint)employee.type);
        if (employee.character_icon != "") view.ImgIcon.Sprite = view.GetSprite(employee.GetFigure());
        view.ImgTag.Active = employee.IsSenior();
        view.ImgType.Color = GameKits.GetColor($"#{trade.color}");
        view.TmpType.Text = LanguageUtility.ToWords(trade.name);
        view.TmpName.Text = LanguageUtility.ToWords(employee.character_name);
        view.TmpDesc.Text = LanguageUtility.ToWords(employee.introduce);
        // A grade of 0 brings no score, so its line is hidden.
        view.TmpScore.Node.Active = employee.grade > 0;
        view.TmpScore.Text = LanguageUtility.Format(CollectionTexts.ScoreGain, employee.grade);
        // Only the first of a list springs up piece by piece; the following ones replace the
        // content in place.
        if (isFirst) view.Reveal();
    }
}
