/*
 * Holds the controls of the crown dialog together with the company and the ticket price that it is
 * showing. The inherited ShowCompany draws the heading but does not store the company, so
 * enterpriseData has to be set separately.
 */
namespace Wexo.Game;

/// <summary>A company's next crown: what it costs and what it brings.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_COMPANY_CROWNUP_VIEW, Atlases = ["RoomInfo"])]
public sealed class UICompanyCrownView : CompanyDialog
{
    public EventAdaptor BtnUp => field ??= Button("Content/BtnUp");
    public EventAdaptor BtnMore => field ??= Button("Content/TmpTicket/BtnMore");
    public Label TmpTicketNum => field ??= Text("Content/TmpTicket/TmpTicketNum");
    public Node objReward => field ??= At("Content/ObjReward");
    public Rows<CrownRewardItem> crownRewards => field ??= RowsOf<CrownRewardItem>("Content/ObjReward/Item");

    /// <summary>
    /// Item id and amount, kept together so that both change in one assignment.
    /// </summary>
    public (uint Item, uint Count) TicketCost { get; set; }

    public EnterpriseData enterpriseData { get; set; } = null!;
}
