/*
 * Scans this assembly for view and controller classes that carry their attribute and pairs each
 * class with the id or entry in its mark. Views come in the order the scan meets them, while
 * controllers are sorted by the fixed Order list. Both sequences are lazy, so each enumeration
 * scans the assembly again. Only types are handed out; creating the instances is left to the
 * caller.
 */
using System.Reflection;
using static Wexo.Game.SystemEntry;

namespace Wexo.Game;

/// <summary>Finds the game's views and controllers by their attributes.</summary>
public static class FeatureRegistry
{
    /// <summary>The order of registration, and so of persistent listeners and of pausing.</summary>
    public static IReadOnlyList<SystemEntry> Order { get; } =
    [
        SystemEntry_TestLobbyModule,
        SystemEntry_TipsController,
        SystemEntry_GuideSystem,
        SystemEntry_GMController,
        SystemEntry_SettingController,
        SystemEntry_SDKStartUp,
        SystemEntry_FlyRes,
        SystemEntry_NewRoom,
        SystemEntry_Floor,
        SystemEntry_RoomInfo,
        SystemEntry_Host,
        SystemEntry_CityMap,
        SystemEntry_NPCEvent,
        SystemEntry_Phone,
        SystemEntry_Bank,
        SystemEntry_BtnTips,
        SystemEntry_Task,
        SystemEntry_DoubleReward,
        SystemEntry_Collection,
        SystemEntry_CompanyInfo,
        SystemEntry_Shop,
        SystemEntry_Gift,
        SystemEntry_Fund,
        SystemEntry_Chat,
        SystemEntry_OpenSelect,
        SystemEntry_Chatting,
        SystemEntry_RewardShow,
        SystemEntry_House,
        SystemEntry_Forbes,
        SystemEntry_Carshop,
        SystemEntry_Activity,
        SystemEntry_Pet,
        SystemEntry_TreeHoleList,
        SystemEntry_TreeHold,
        SystemEntry_GiftCenter,
        SystemEntry_GroupInfo,
        SystemEntry_MonthCard,
        SystemEntry_Beside,
        SystemEntry_ComposeController,
        SystemEntry_ItemWayController,
        SystemEntry_CompanyController,
        SystemEntry_DailyAdController,
        SystemEntry_StarShopController,
        SystemEntry_PropertyPerson,
        SystemEntry_AdTips,
        SystemEntry_LotteryController,
        SystemEntry_LotteryPreviewController,
        SystemEntry_SpecialMission,
        SystemEntry_CompanyMail,
        SystemEntry_Talking,
        SystemEntry_WexoMail,
        SystemEntry_Comic,
        SystemEntry_CompanyMailTip,
        SystemEntry_TaskTab,
        SystemEntry_Quiz,
        SystemEntry_Achive,
        SystemEntry_SignInController,
    ];

    public static IEnumerable<(eVIEW_ID Id, Type Class)> Views => Marked<ViewInfoAttribute>().Select(view => (view.Mark.Id, view.Class));

    /// <summary>
    /// Order is the outer side of the join, so its sequence decides the result's. A marked
    /// controller whose entry is missing from Order is left out without an error, so a new feature
    /// needs both the attribute and a line in the list. An entry that no class carries yields
    /// nothing.
    /// </summary>
    public static IEnumerable<(SystemEntry Entry, Type Class)> Controllers =>
        Order.Join(Marked<FeatureAttribute>(), entry => entry, feature => feature.Mark.Entry, (entry, feature) => (entry, feature.Class));

    /// <summary>
    /// IsSubclassOf is false for View and Controller themselves, and classes without the mark drop
    /// out. FeatureAttribute is not inherited, so a class derived from a marked controller needs
    /// its own.
    /// </summary>
    private static IEnumerable<(T Mark, Type Class)> Marked<T>() where T : Attribute =>
        from type in typeof(FeatureRegistry).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(View)) || type.IsSubclassOf(typeof(Controller))
        let mark = type.GetCustomAttribute<T>()
        where mark is not null
        select (mark, type);
}
