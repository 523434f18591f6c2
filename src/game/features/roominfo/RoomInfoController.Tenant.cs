/*
 * Shows what stands between the title and the furniture list: an office's tenant, an empty
 * office's offer to take one, or the wishes of visitors. Display_RoomInfo_View switches the
 * sections on or off first, and the refresh methods then read those flags and return at once when
 * their section is hidden. DisplayCompanyState is the way in for offices, RefreshPlaceRequire for
 * toilets and meeting rooms. While the panel stays open, the one-second update calls
 * RefreshCompanyExp, and events reload the wishes and the training button. Each wish list is
 * replaced together with its dictionary, because the rows look up one by the other.
 */
namespace Wexo.Game;

// The panel's middle: an office's tenant, or what the visitors of a toilet or meeting room expect.
public sealed partial class RoomInfoController
{
    private const float NameMinWidth = 100;
    private const float PanelNameMaxWidth = 300;
    private const string PausedIcon = "Icon_CompanyExperience_004";

    // The wishes of the office's tenant and of the toilet's or meeting room's visitors, as their scene objects hold them.
    private Dictionary<uint, FurRequireInfo> _dicCompanyRequire = [];
    /// <summary>
    /// Keys of _dicCompanyRequire in row order. A key missing from the dictionary would throw when
    /// its row is drawn.
    /// </summary>
    private List<uint> _listCategory = [];
    private Dictionary<uint, FurRequireInfo> _dicPlaceRequire = [];
    private List<uint> _listPlaceCategory = [];

    /// <summary>
    /// Fits the label to its text within limits: with a maximum of 300, a preferred width of 182.3
    /// gives 183, 40 gives 100 and 420 gives 300. maxWidth must be at least NameMinWidth, or
    /// Math.Clamp throws.
    /// </summary>
    private static void ShowName(Label label, string name, float maxWidth)
    {
        label.Text = name;
        label.Node.Rect.Width = Math.Clamp(MathF.Ceiling(label.PreferredWidth), NameMinWidth, maxWidth);
    }

    /// <summary>
    /// The grade comes from the config row's own company_lv, not from the level the tenant has
    /// reached by experience.
    /// </summary>
    private static Sprite? GradeIcon(View view, tCompany config) =>
        view.GetSprite(_companyModel.GetQualityIconName(config.company_quality, config.company_lv));

    /// <summary>
    /// Progress is a share of one, so 0.1234 sets the bar to 0.1234 and the text to 12.34%.
    /// </summary>
    private static void ShowProgress(EnterpriseData company, Slider bar, Label percent)
    {
        float progress = _companyModel.GetCompanyExpProgress(company);
        bar.Value = progress;
        percent.Text = $"{progress * 100:F2}%";
    }

    /// <summary>
    /// With refreshRequire false the wishes and their rows stay as they are, and only the tenant's
    /// details and experience are redrawn.
    /// </summary>
    private void DisplayCompanyState(bool refreshRequire)
    {
        if (!Panel.RTCompany.Active) return;

        EnterpriseData? tenant = _companyModel.GetCompanyData(Room.CompanyId);
        // Set before InitCompanyRequire runs, which does nothing while this object is inactive.
        Panel.ObjCompanyInfo.Active = tenant is not null;
        Panel.ObjCompanyNeedDesk.Active = tenant is null;
        if (tenant is null)
        {
            DisplayVacancy();
            return;
        }

        tCompany config = tenant.Config();
        RefreshExpMatBtn();
        Panel.ImgCompanyIcon.Sprite = Panel.GetSprite(config.company_logo);
        ShowName(Panel.TmpCompanyName, LanguageUtility.ToWords(config.company_name), PanelNameMaxWidth);
        Panel.ImgCompanyQuality.Sprite = GradeIcon(Panel, config);
        Panel.ListCompanyLvlItems.ShowLevels(tenant);
        Panel.ListCrown.ShowCrowns(tenant);
        // Wishes come before experience: both write ImgSatisify, and a reason for paused
        // experience must be the one left showing.
        if (refreshRequire) InitCompanyRequire();
        RefreshCompanyExp();
    }

    /// <summary>
    /// An office without a tenant shows either the button to add one or the number of desks it
    /// needs, never both.
    /// </summary>
    private void DisplayVacancy()
    {
        bool hasDesks = RoomController.HasAllDeskNeed(Room);
        Panel.BtnAddCompany.Node.Active = hasDesks;
        Panel.ObjNeedDesk.Active = !hasDesks;
        if (!hasDesks)
        {
            Panel.TmpNeedDesk.Text = LanguageUtility.Format(RoomInfoTexts.DesksNeeded, Room.RoomConfig().deskNeed);
            return;
        }

        // The event object is shared, so its room is filled in just before it is emitted.
        EventCollection.CanContractCompanyEvent.roomId = (int)Room.RoomConfig().id;
        EventEmitter.Emit(EventCollection.CanContractCompanyEvent);
        PointAtAddCompany();
    }

    private void ChooseTenant()
    {
        HideHand();
        CreateCompanysView(_roomName);
    }

    /// <summary>
    /// Opens the training through an event that this controller itself listens to. The room and
    /// company must be set on the shared event before it is emitted.
    /// </summary>
    private void TrainTenant()
    {
        EventCollection.DisplayExpMatViewEvent.roomName = Room.RoomName;
        EventCollection.DisplayExpMatViewEvent.companyId = Room.CompanyId;
        EventEmitter.Emit(EventCollection.DisplayExpMatViewEvent);
    }

    /// <summary>
    /// Needs all three: the upgrade test switched on, the task finished and the tenant below its
    /// top level. It runs again on TaskFinishEvent, so the button can appear while the panel is
    /// open.
    /// </summary>
    private void RefreshExpMatBtn() =>
        Panel.BtnMat.Node.Active = ABTestDefine.ShowCompanyUpgrade()
            && GamePlayer.GetModel<TaskModel>().IsFinishTask(tGlobal.Value(GlobalId.EmployeeRevealTask))
            && !_companyModel.IsCompanyLvlMax(Room.CompanyId);

    /// <summary>
    /// Also runs on RefreshCompanyRequireEvent, which can come while the office is vacant or
    /// another kind of room is shown, hence the first check.
    /// </summary>
    private void InitCompanyRequire()
    {
        if (Room.CompanyId == 0 || !Panel.ObjCompanyInfo.Active) return;
        RoomEntity? entity = RoomController.GetRoomEntity(Room.RoomName);
        (_dicCompanyRequire, _listCategory) = (entity?.GetCompanyRequire() ?? [], entity?.GetRequireList() ?? []);
        // The rows are drawn from the two fields, so both are replaced before the list is shown.
        // Without a room entity both are empty and the list has no rows.
        Panel.ScrollCompanyRequire.Show<RequireItem>(_listCategory.Count, (row, index) => RefreshCompanyRequire(index, row));
        RefreshSatisify();
    }

    private void RefreshCompanyRequire(int index, RequireItem row) =>
        row.Show(Panel, _listCategory[index], _dicCompanyRequire[_listCategory[index]]);

    private void RefreshSatisify() => Panel.ImgSatisify.Sprite = Panel.GetSprite(_floorModel.IsRoomSatisfy(Room) ? "icon_buff" : "icon_debuff");

    /// <summary>
    /// Runs every second, so it checks again that the section is shown and that the office has a
    /// tenant.
    /// </summary>
    private void RefreshCompanyExp()
    {
        if (!Panel.RTCompany.Active || _companyModel.GetCompanyData(Room.CompanyId) is not { } tenant) return;
        ShowProgress(tenant, Panel.SliderCompanyExp, Panel.TmpCompanyExpRate);
        RefreshCompanyExpAdd();
    }

    /// <summary>
    /// Shows the rate while experience is coming in, otherwise the reason it is not. ImgSatisify
    /// follows: the satisfied or unsatisfied icon beside a rate, the reason's own icon beside a
    /// reason.
    /// </summary>
    private void RefreshCompanyExpAdd()
    {
        (bool isWorking, int state) = _companyModel.CheckCompanyExpState(Room);
        Panel.TmpCompanyExpVal.Node.Active = true;
        if (isWorking)
        {
            Panel.TmpCompanyExpVal.Text = $"{_companyModel.RoomExpAdd(Room, out _)}/S";
            // Puts the wish icon back after a pause, when a reason's icon may have taken its
            // place.
            RefreshSatisify();
            return;
        }

        (string Icon, uint Text)? reason = state switch
        {
            RoomExpState.OffDuty => (PausedIcon, RoomInfoTexts.OffDuty),
            RoomExpState.Broken => (PausedIcon, RoomInfoTexts.Broken),
            RoomExpState.LastLevel => ("icon_max", RoomInfoTexts.TopLevel),
            RoomExpState.Dirty => (PausedIcon, RoomInfoTexts.Dirty),
            _ => null,
        };
        // With no rate and no reason to give, the experience mark that heads the rate goes with it.
        Panel.TmpCompanyExpVal.Text = reason is null ? "" : LanguageUtility.ToWords(reason.Value.Text);
        Panel.TmpCompanyExpVal.Node.Active = reason is not null;
        // In a state without a reason the icon keeps whatever it last showed.
        if (reason is not null) Panel.ImgSatisify.Sprite = Panel.GetSprite(reason.Value.Icon);
    }

    /// <summary>
    /// Reloads the wishes of the visitors and redraws their rows. A room without a place entity
    /// counts as having no wishes, so the notice for an empty list shows.
    /// </summary>
    private void RefreshPlaceRequire()
    {
        if (!Panel.RTPlaceRequire.Active) return;

        EntityPlace? place = PlaceManager.GetEntityPlace(Room.RoomName);
        (_dicPlaceRequire, _listPlaceCategory) = (place?.GetPlaceRequire() ?? [], place?.GetRequireList() ?? []);
        // The two arguments select the overload that draws a single row, not this method again.
        Panel.ScrollPlaceRequire.Show<RequireItem>(_listPlaceCategory.Count, (row, index) => RefreshPlaceRequire(index, row));
        Panel.ObjNoPlaceRequire.Active = _listPlaceCategory.Count == 0;
    }

    private void RefreshPlaceRequire(int index, RequireItem row) =>
        row.Show(Panel, _listPlaceCategory[index], _dicPlaceRequire[_listPlaceCategory[index]]);
}
