/*
 * Gives the achievements' screen the parts of one row and draws the row's reward. Each part is
 * looked up by its path on first use and then kept. ShowReward draws either a company's logo and
 * grade or an item's icon and count, depending on whether the row's companyId is found.
 */
namespace Wexo.Game;

/// <summary>The row of one achievement.</summary>
public sealed class AchiveItem : Widgets
{
    public Node Done => field ??= At("Content/Done");
    public EventAdaptor BtnTake => field ??= Button("Content/BtnTake");
    public Node BtnNotComplete => field ??= At("Content/BtnNotComplete");
    public Label TaskName => field ??= Text("Content/TaskName");
    public Slider Progress => field ??= At<Slider>("Content/Progress");
    public Label ProgressTxt => field ??= Text("Content/Progress/ProgressTxt");

    private Image Icon => field ??= Picture("Content/Icon");
    private Image Company => field ??= Picture("Content/Icon/Company");
    private Image Quality => field ??= Picture("Content/Icon/Quality");
    private Image Res => field ??= Picture("Content/Icon/Res");
    private Label Count => field ??= Text("Content/Icon/Count");

    public void ShowReward(tAchieveTask row, View view)
    {
        tCompany? company = Table<tCompany>.FindItemByID(row.companyId);
        Icon.Sprite = view.GetSprite(company is null ? "ResIconBg" : "CompanyIconBg");
        // Both groups are switched on each call, so a row reused for another kind of reward keeps
        // nothing of the last one.
        Company.Node.Active = Quality.Node.Active = company is not null;
        Res.Node.Active = Count.Node.Active = company is null;
        if (company is null)
        {
            // Only the first item is drawn, so a row without a company needs at least one entry in
            // both reward lists.
            Res.Sprite = view.GetSprite(Table<tItem>.Get(row.rewardType[0]).icon);
            Count.Text = $"x{row.rewardNum[0]}";
            return;
        }

        Company.Sprite = view.GetSprite(company.company_logo);
        Quality.Sprite = view.GetSprite($"icon_Grade{company.company_quality}");
    }
}
