/*
 * Serves several roles told apart by EntityType. GateToManagerCar runs the walk to or from the
 * car; a secretary gets a bubble when a message waits, kept current by
 * RefreshSecretaryDialogEvent; an offline manager gets one that tells the offline limit. Both
 * bubbles go through ShowNpcBubble and HideNpcBubble, and a tap opens a dialog through
 * DialogController.
 */
namespace Wexo.Game;

/// <summary>The boss, who works in the manager room and may come by car. It also serves for a secretary or an offline manager.</summary>
public sealed class EntitySimple : EntityPerson
{
    /// <summary>What the secretary and the offline manager have for a tap is a word, not a gift.</summary>
    private const string WordSign = "Bubble/exclaim";

    private static DialogModel _dialogModel => GamePlayer.GetModel<DialogModel>();

    public override void OnInit()
    {
        // Must come first: it takes the bubble that both refreshes below use.
        base.OnInit();
        if (EntityType == EntityType.OfflineManager) CommonRefreshOfflineBubble();
        if (EntityType != EntityType.Secretary) return;

        EventEmitter.Register<RefreshSecretaryDialogEvent>(OnRefreshSecretaryDialogEvent);
        CommonRefreshSecretaryBubble();
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Walk(), new State_Work());

    public override void OnRelease()
    {
        base.OnRelease();
        EventEmitter.Unregister<RefreshSecretaryDialogEvent>(OnRefreshSecretaryDialogEvent);
    }

    public void GateToManagerCar(bool isReverse)
    {
        EntityFlag leg = isReverse ? EntityFlag.FP_gate2managercar_reverse : EntityFlag.FP_gate2managercar;
        WalkOrSkipLeg(leg, PersonRoutes.Named(nameof(EFloorPathType.GateToManagerCar)), isRun: true);
    }

    private void OnRefreshSecretaryDialogEvent()
    {
        if (EntityType == EntityType.Secretary) CommonRefreshSecretaryBubble();
    }

    /// <summary>
    /// Shows the bubble only if it is hidden, so repeated events do not bind the tap again. It goes
    /// when the secretary is not working or no message is left.
    /// </summary>
    public void CommonRefreshSecretaryBubble()
    {
        if (!HasFlag(EntityFlag.work) || !_dialogModel.HasSecretaryDialog()) HideNpcBubble();
        else if (bubbleMsg is { npcBubble.Active: false }) ShowNpcBubble(TellSecretaryMessage);
    }

    public void CommonRefreshOfflineBubble()
    {
        uint managerId = GamePlayer.GetModel<FloorModel>().GetOfflineManagerId();
        // No bubble is shown if HasOfflineDialog is true or the manager id has no row.
        if (_dialogModel.HasOfflineDialog() || Table<tShopEmployee>.FindItemByID(managerId) is not { } manager) return;
        ShowNpcBubble(() => TellOfflineLimit(manager));
    }

    private void TellSecretaryMessage()
    {
        // Hidden first, which also unbinds the tap, so a second tap cannot open the message again.
        HideNpcBubble();
        SecretaryDialog message = _dialogModel.GetDialog();
        string company = LanguageUtility.ToWords(Table<tCompany>.Get(message.CompanyId).company_name);
        // RoomName must be a key of DicRoomData.
        string room = LanguageUtility.ToWords(GamePlayer.GetModel<FloorModel>().Data.DicRoomData[message.RoomName].RoomConfig().name);
        DialogController.DisplayDialog(
            message.typeVal, [company, room],
            () => _dialogModel.SecretaryReceiveMessage(message.typeVal, false, message.CompanyId, message.RoomName));
    }

    /// <summary>The extra time away that still earns rent, in hours and minutes: a player does not read it in seconds.</summary>
    public static string OfflineLimitText()
    {
        float bought = ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.OfflineLimit];
        // Bought 1800 and base 7200 make 9000 seconds; the cast drops any fraction.
        return DisaplyString.Format((long)(bought + tGlobal.Value(GlobalId.BaseOfflineSeconds)));
    }

    /// <summary>
    /// The bubble is hidden by the last callback given to the dialog, not at the tap itself.
    /// </summary>
    private void TellOfflineLimit(tShopEmployee manager) =>
        DialogController.DisplayDialog(manager.prefab, [OfflineLimitText()], _dialogModel.SetOfflineDialog, HideNpcBubble);

    private void ShowNpcBubble(Action onClick)
    {
        // The earlier handler is removed before the new one is set.
        bubbleMsg?.RemoveClickEvent();
        bubbleMsg?.ShowNpcBubble(WordSign);
        bubbleMsg?.SetClickEvent(onClick);
    }

    private void HideNpcBubble()
    {
        bubbleMsg?.npcBubble.Active = false;
        bubbleMsg?.RemoveClickEvent();
    }
}
