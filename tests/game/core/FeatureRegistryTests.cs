/*
 * Compares the registered controllers and views with two written lists, so that a changed number,
 * name, layer or cache priority, or a missing class, fails a test. Listed cuts the expected text
 * into entries, and the tests turn each registered feature into a string of the same form. A
 * deliberate change to the registry therefore needs the same change in the list.
 */
using System.Reflection;

namespace Wexo.Tests;

/// <summary>Tables and tutorial steps name views and features by number, and a class that lacks its attribute is silently absent.</summary>
public class FeatureRegistryTests
{
    /// <summary>
    /// Kept in the order of the registry and not by number: 26 stands before 24, and 39 before 38.
    /// Names are written without their Controller ending.
    /// </summary>
    private const string Controllers = """
        1 TestLobby, 7 Tips, 8 Guide, 2 GM, 5 Setting, 10 SDKStartUp, 12 FlyRes, 13 NewRoom, 14 Floor, 15 RoomInfo, 16 Host, 17 CityMap,
        18 NPCEvent, 19 Phone, 20 Bank, 21 BtnTips, 22 Task, 23 DoubleReward, 25 Collection, 26 CompanyInfo, 24 Shop, 27 Gift, 28 Fund,
        29 Chat, 30 OpenSelect, 31 Chatting, 32 RewardShow, 33 House, 34 ForbesReward, 35 CarShop, 36 Activity, 37 Pet, 39 TreeHoleList,
        38 TreeHold, 40 GiftCenter, 41 GroupInfo, 42 MonthCardShop, 43 Beside, 44 Compose, 48 ItemWay, 49 Company, 50 DailyAd,
        51 StarShop, 52 PropertyPerson, 53 AdTips, 54 Lottery, 55 LotteryPreview, 56 SpecialMission, 57 CompanyMail, 58 Talking,
        59 WexoMail, 60 Comic, 61 CompanyMailTip, 62 TaskActTab, 63 Quiz, 64 Achive, 65 SignIn
        """;

    /// <summary>Layer and cache priority are named where they are not FullScreen and GAME.</summary>
    private const string Views = """
        1 UIGMView GM FOREVER, 2 UILoginView Default LOGIN, 5 UISettingView NORMAL, 7 UITipsView Tip FOREVER, 10 UIFlyResView Tip,
        11 UISDKStartUpView NORMAL, 13 UIResBrustView Tip, 14 UINewRoomView, 15 UIFastBuildView, 16 UIRoomInfoView, 17 UICityMapView,
        18 UIHostView Default, 19 UICompanysView, 20 UIContractView, 21 UIReContractView, 22 UIStaffBubbleView Scene, 23 UINPCEventView,
        24 UIOfflineView, 25 UIPhoneView, 26 UIBankView, 27 UIBtnTipsView Tip, 28 UITaskView, 29 UIDoubleRewardView, 30 UIShopView,
        32 UICompanyInfoView, 33 UIGiftView, 34 UIDialogView, 35 UIFundView, 36 UIChatView, 37 UIOpenSelectView,
        38 UISceneSwitchView Loading, 39 UIChattingView, 40 UIRewardShowView Tip, 41 UICompanyUpView, 42 UIBuildingNameView,
        43 UIHouseBuyView, 44 UIForbesRewardView, 45 UIFlyIconView Tip, 46 UISDKRealNameView NORMAL, 47 UISDKTimeOutView GM NORMAL,
        49 UIActivityView, 50 UIWheelView, 51 UIPiggyBankView, 52 UIGetAwardView, 53 UIPetsView, 54 UIPetInteractView,
        55 UIMonthCardView, 56 UITreeHoleListView, 57 UITreeChatView, 58 UITreeHoleNoticeView, 59 UIMovingPackageView Tip,
        61 UICashPackageView, 62 UIGroupPackageView, 63 UIGiftCenterView, 64 UIGroupInfoView, 65 UIMonthCardShopView, 66 UINewBesideView,
        67 UIBesideFastBuildView, 68 UIStoreUpView, 69 UIBesideInfoView, 70 UIMallPositiveNpcView, 71 UIPetSettleView,
        72 UIStoreWorkerSettleView, 73 UIComposeView, 75 UIStoreWorkerTipView, 76 UIFrogEventView, 79 UIItemWayView,
        80 UICompanyCrownView, 81 UIScoreTipsView Tip, 82 UICollectionCompanyView, 83 UICompanyDetailView, 84 UIEmployeeTipView,
        85 UIEmployeeDetailView, 86 UINewEmployeeView, 87 UIGiftSendView, 88 UIPropertyInfoView, 89 UIPropertyAwardView,
        90 UIPropertyLvlUpView, 91 UIFirstSettleCompanyView Tip, 93 UICurrencyLackView, 94 UITimeSpeedUpView, 95 UIDailyAdView,
        96 UIStarShopView, 97 UIPEView, 98 UIAdTipsView Tip, 99 UIPEDetailView, 100 UILotteryView, 101 UILotteryPreviewView,
        102 UIPEReplaceView, 103 UISpecialMissionView, 104 UISPDialogView, 105 UICompanyMailView, 106 UITalkingView,
        107 UIPEReplaceAdviceView, 108 UIWexoMailView, 109 UIComicView, 110 UICompanyMailTipView Default, 111 UITaskActBgView,
        112 UICollectTableView, 113 UICompanyExpMatView, 114 UIQuizView NORMAL, 115 UIVirtualSceneView, 116 UIAchiveView,
        117 UIWeakHandTip Tip, 118 UISignInView NORMAL, 119 UICompanyCrownEftView, 9998 UIStoreView,
        9999 UIPropTipsView Tip FOREVER
        """;

    /// <summary>
    /// Both sequences are compared without sorting, so a controller that moves fails just as a
    /// renumbered one does. The slice drops as many characters as "Controller" has, whatever they
    /// are, so a class with another ending would show up here under a clipped name.
    /// </summary>
    [Fact]
    public void Every_controller_is_registered_under_its_number_in_order() => Assert.Equal(
        Listed(Controllers),
        FeatureRegistry.Controllers.Select(feature => $"{(int)feature.Entry} {feature.Class.Name[..^"Controller".Length]}"));

    /// <summary>
    /// Views are sorted by their registered id first, so their list must stay in ascending order,
    /// unlike that of the controllers. UITestLobbyView is left out of the comparison and must not
    /// be added to the list.
    /// </summary>
    [Fact]
    public void Every_view_is_registered_under_its_number_with_its_layer_and_cache_priority() => Assert.Equal(
        Listed(Views),
        FeatureRegistry.Views.Where(view => view.Class != typeof(UITestLobbyView))
            .OrderBy(view => view.Id).Select(view => Describe(view.Class)));

    /// <summary>
    /// Trimming removes the line breaks and indents around entries but keeps empty entries, so a
    /// comma after the last one would add an entry that matches nothing.
    /// </summary>
    private static IEnumerable<string> Listed(string list) => list.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>
    /// The number comes from the attribute on the class, while the sorting uses the id held by the
    /// registry.
    /// </summary>
    private static string Describe(Type view)
    {
        ViewInfoAttribute info = view.GetCustomAttribute<ViewInfoAttribute>()!;
        // The defaults are cut out with their leading space: "5 UISettingView FullScreen NORMAL"
        // becomes "5 UISettingView NORMAL", and "14 UINewRoomView FullScreen GAME" becomes "14
        // UINewRoomView". Replace works on any matching text, so a layer or cache name that merely
        // began with one of these words would be clipped too.
        return $"{(int)info.Id} {view.Name} {info.Layer} {info.Cache}".Replace(" FullScreen", "").Replace(" GAME", "");
    }
}
