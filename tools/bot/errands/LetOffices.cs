/*
 * Asks Consider about each office and takes the first chore; only when none has one does
 * MakeRoomForTask look for a contract to end early. Both choose through BestFor and Merit, so a
 * change to that ranking alters signing, renewal and eviction together. An eviction only ends the
 * contract and leaves the signing to a later find.
 */
namespace Wexo.Tools;

/// <summary>Signs a tenant for each empty office, and at the end of a contract keeps or changes it for whichever can still grow.</summary>
internal sealed class LetOffices : Errand
{
    public override Chore? Find() => Save.Offices.Select(Consider).FirstOrDefault(chore => chore is not null) ?? MakeRoomForTask();

    private static Chore? Consider(RoomEntity office)
    {
        EnterpriseData? tenant = Save.TenantOf(office);
        bool isOpen = tenant is null
            ? RoomController.HasAllDeskNeed(office.RoomData)
            : office.contractFullTrans.Active || Save.Companies.IsCompanyAllMax(tenant.Id);
        // The fee is required for every outcome, eviction included, so that an office is not
        // emptied before its next tenant can be paid for.
        if (!isOpen || BestFor(office) is not { } best || !Save.Holds(ItemId.Cash, best.movein_cost)) return null;

        string name = $"{best.id} for {office.RoomData.RoomName}";
        if (tenant is null) return new Chore($"sign {name}", hands => Sign(hands.Tap(Open(hands, office).BtnAddCompany), best));
        // The contract still runs, so this tenant is one with nothing left to gain; it goes only
        // if its successor can grow.
        if (!office.contractFullTrans.Active) return CanGrow(best) ? Evict(office, panel => panel.BtnFree) : null;

        return best.id == tenant.Id
            ? new Chore($"renew {name}", hands => hands.Tap(OpenRenewal(hands, office).BtnCost.Btn))
            : new Chore($"change to {name}", hands => Sign(hands.Tap(OpenRenewal(hands, office).BtnReInvite), best));
    }

    /// <summary>A task that asks for a new tenant is worth the diamonds that end the humblest contract early.</summary>
    private static Chore? MakeRoomForTask()
    {
        if (!Save.Holds(ItemId.Diamond, tGlobal.Value(GlobalId.CancelContractDiamonds))) return null;
        // An empty office or an ended contract can take the new tenant without spending diamonds.
        if (Save.Offices.Any(office => Save.TenantOf(office) is null || office.contractFullTrans.Active)) return null;
        if (Save.Rooms.Any(room => room.RoomData.RoomState == BuildState.Building)) return null;

        // Keeps offices whose best company answers the task while the present tenant does not. The
        // tenant cannot be null here, as the check above has returned for any empty office.
        RoomEntity? humblest = Save.Offices
            .Where(office => BestFor(office) is { } best && best.id != office.RoomData.CompanyId && IsAskedFor(best))
            .Where(office => Save.Holds(ItemId.Cash, BestFor(office)!.movein_cost) && !IsAskedFor(Save.TenantOf(office)!.Config()))
            .MinBy(office => Merit(Save.TenantOf(office)!.Config()));
        return humblest is null ? null : Evict(humblest, panel => panel.BtnFree.Node.Active ? panel.BtnFree : panel.BtnCost.Btn);
    }

    /// <summary>
    /// The button is passed as a function because its choice may depend on the cancel panel, which
    /// is opened first.
    /// </summary>
    private static Chore Evict(RoomEntity office, Func<UIContractCancel, EventAdaptor> button) =>
        new($"end the contract of {office.RoomData.CompanyId}", hands =>
        {
            UIRoomInfoView panel = Open(hands, office);
            hands.Tap(panel.BtnContract).Tap(button(panel.UIContractCancel));
        });

    private static tCompany? BestFor(RoomEntity office)
    {
        RoomData room = office.RoomData;
        uint[]? growth = Save.Asked(TaskType.roomCompanyCrown) ?? Save.Asked(TaskType.roomCompanyLv);
        // While the task wants growth in this room, its tenant stays the choice as long as it has
        // crowns to gain.
        if (growth?[0] == room.RoomConfig().room_index && Save.TenantOf(office) is { } tenant && !tenant.IsMaxCrown()) return tenant.Config();

        int desks = RoomController.GetFurnitureNum(room.RoomName, FloorModel._officeDeskId, 1);
        // Companies settled elsewhere are left out, but the room's own tenant competes, which is
        // how a renewal can win.
        return Table<tCompany>.TableValues
            .Where(company => Save.Companies.IsCompanyUnlock(company.id) && Save.Companies.HasGrade(company.company_quality))
            .Where(company => company.deskNeed <= desks && (company.id == room.CompanyId || !Save.Companies.IsSettle(company.id, out _)))
            .MaxBy(Merit);
    }

    /// <summary>
    /// Tuples compare from left to right, with false below true: a company of quality 3 that can
    /// grow beats one of quality 5 that cannot, if the task asks for neither.
    /// </summary>
    private static (bool, bool, int, bool, int) Merit(tCompany company) =>
        (IsAskedFor(company), CanGrow(company), company.company_quality, IsNew(company), company.GetLv_company_grade(0, 0));

    private static bool IsAskedFor(tCompany company) =>
        Save.Asked(TaskType.signQualityCompany)?[1] == company.company_quality || (Save.Asked(TaskType.companySettle) is not null && IsNew(company));

    private static bool IsNew(tCompany company) => Save.Companies.Company(company.id).FirstSettleTime == 0;

    private static bool CanGrow(tCompany company) =>
        !Save.Companies.IsCompanyLvlMax(company.id) || GrowTenants.CanCrown(Save.Companies.Company(company.id));

    private static UIRoomInfoView Open(Hands hands, RoomEntity office) => hands.TapIn(office, office.roombox.Node).Await<UIRoomInfoView>();

    private static UIReContractView OpenRenewal(Hands hands, RoomEntity office) =>
        hands.TapIn(office, office.roombox.Node).Await<UIReContractView>();

    private static void Sign(Hands hands, tCompany company)
    {
        var list = hands.Await<UICompanysView>();
        string name = LanguageUtility.ToWords(company.company_name);
        // The tab of the company's quality must be open first, as the row is then found by the
        // name it displays.
        hands.Tap(list.ListTabItem.First(tab => tab.Config.company_quality == company.company_quality).BtnClick);
        hands.TapInList(list.LayoutScroll, () => hands.Game.FindAll("BtnInvite").FirstOrDefault(button => button.Parent!.At<Label>("name").Text == name));
        hands.Tap(hands.Await<UIContractView>().BtnCost.Btn).Game.Gone(nameof(UIContractView), seconds: 3);
    }
}
