namespace Wexo.Game;

/// <summary>The boss, who works in the manager room and may come by car. It also serves for a secretary or an offline manager.</summary>
public sealed class EntitySimple : EntityPerson
{
    private static DialogModel Dialogs => GamePlayer.GetModel<DialogModel>();

    public override void OnInit()
    {
        base.OnInit();
        if (EntityType == EntityType.OfflineManager) CommonRefreshOfflineBubble();
        if (EntityType != EntityType.Secretary) return;

        EventEmitter.Register<RefreshSecretaryDialogEvent>(CommonRefreshSecretaryBubble);
        CommonRefreshSecretaryBubble();
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Walk(), new State_Work());

    public override void OnRelease()
    {
        base.OnRelease();
        EventEmitter.Unregister<RefreshSecretaryDialogEvent>(CommonRefreshSecretaryBubble);
    }

    public void GateToManagerCar(bool isReverse)
    {
        EntityFlag leg = isReverse ? EntityFlag.FP_gate2managercar_reverse : EntityFlag.FP_gate2managercar;
        WalkOrSkipLeg(leg, PersonRoutes.Named(nameof(EFloorPathType.GateToManagerCar)), isRun: true);
    }

    public void CommonRefreshSecretaryBubble()
    {
        if (!HasFlag(EntityFlag.work) || !Dialogs.HasSecretaryDialog()) HideNpcBubble();
        else if (bubbleMsg is { npcBubble.Active: false }) ShowNpcBubble(TellSecretaryMessage);
    }

    public void CommonRefreshOfflineBubble()
    {
        uint managerId = GamePlayer.GetModel<FloorModel>().GetOfflineManagerId();
        if (Dialogs.HasOfflineDialog() || Table<tShopEmployee>.FindItemByID(managerId) is not { } manager) return;
        ShowNpcBubble(() => TellOfflineLimit(manager));
    }

    private void TellSecretaryMessage()
    {
        HideNpcBubble();
        SecretaryDialog message = Dialogs.GetDialog();
        string company = LanguageUtility.ToWords(Table<tCompany>.Get(message.CompanyId).company_name);
        string room = LanguageUtility.ToWords(GamePlayer.GetModel<FloorModel>().Data.DicRoomData[message.RoomName].RoomConfig().name);
        DialogController.DisplayDialog(
            message.typeVal, [company, room],
            () => Dialogs.SecretaryReceiveMessage(message.typeVal, false, message.CompanyId, message.RoomName));
    }

    private void TellOfflineLimit(tShopEmployee manager)
    {
        float bought = ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.OfflineLimit];
        float limit = bought + tGlobal.Value(GlobalId.BaseOfflineSeconds);
        // In hours and minutes: a player does not read time away in seconds.
        DialogController.DisplayDialog(manager.prefab, [DisaplyString.Format((long)limit)], Dialogs.SetOfflineDialog, HideNpcBubble);
    }

    private void ShowNpcBubble(Action onClick)
    {
        bubbleMsg?.RemoveClickEvent();
        bubbleMsg?.ShowNpcBubble();
        bubbleMsg?.SetClickEvent(onClick);
    }

    private void HideNpcBubble()
    {
        bubbleMsg?.npcBubble.Active = false;
        bubbleMsg?.RemoveClickEvent();
    }
}
