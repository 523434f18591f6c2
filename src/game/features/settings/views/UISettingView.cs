/*
 * Gives the controller typed access to the panel's nodes. Each control is looked up by its path at
 * first use and then kept in the property's backing field, so a node that is renamed or moved in
 * the layout needs its path changed here. The save, load, reset and mini-game panels lie beside
 * RootPanel, not under it, and the controller opens and closes them by their Active state. The
 * view holds no logic; its one piece of changing state is the tap count, which the controller
 * raises and resets.
 */
namespace Wexo.Game;

/// <summary>The settings panel, and the four panels that open over it.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SETTING_VIEW, Cache = eCachePriority.NORMAL)]
public sealed class UISettingView : View
{
    /// <summary>Taps on <see cref="BtnLeft"/> since the panel opened.</summary>
    public int ChatCount { get; set; }

    /// <summary>Unseen, in the screen's top left corner.</summary>
    public EventAdaptor BtnLeft => field ??= Button("BtnLeft");

    public Label verson => field ??= Text("RootPanel/HeadPanel/verson");
    public Label ID => field ??= Text("RootPanel/ID");
    public EventAdaptor btnClose => field ??= Button("RootPanel/HeadPanel/btn_close");
    /// <summary>
    /// Only the switch's root is named here; SettingToggleBtn finds its knob and word by paths
    /// below it.
    /// </summary>
    public SettingToggleBtn btnBGM => field ??= Block<SettingToggleBtn>("RootPanel/MidPanel/musicOff");
    public SettingToggleBtn btnSound => field ??= Block<SettingToggleBtn>("RootPanel/MidPanel/soundOff");
    public Dropdown dlLanguage => field ??= At<Dropdown>("RootPanel/MidPanel/languageSwitch/Dropdown");
    public EventAdaptor btnGift => field ??= Button("RootPanel/MidPanel/btn_area/gift");
    public EventAdaptor btnCloudStorage => field ??= Button("RootPanel/MidPanel/btn_area/cloud_storage");
    public EventAdaptor BtnMiniGame => field ??= Button("RootPanel/BtnMiniGame");
    public EventAdaptor BtnQQ => field ??= Button("RootPanel/BtnQQ");
    public EventAdaptor BtnWx => field ??= Button("RootPanel/BtnWx");
    public EventAdaptor btnReset => field ??= Button("RootPanel/storageClear/resetBtn");

    public Node FollowRoot => field ??= At("RootPanel/follow");
    public EventAdaptor BtnLine => field ??= Button("RootPanel/follow/BtnLine");
    /// <summary>
    /// Lies under its button, so it disappears along with it.
    /// </summary>
    public Node LineRedDot => field ??= At("RootPanel/follow/BtnLine/RedPoint");
    public EventAdaptor BtnFaceBook => field ??= Button("RootPanel/follow/BtnFaceBook");
    public Node FaceBookRedDot => field ??= At("RootPanel/follow/BtnFaceBook/RedPoint");

    public Node savePanel => field ??= At("SavePanel");
    /// <summary>
    /// The same node as savePanel: the panel itself is the button that closes it.
    /// </summary>
    public EventAdaptor btnCloseSave => field ??= Button("SavePanel");
    public Label saveTime => field ??= Text("SavePanel/time");
    /// <summary>
    /// Shows Cloud.RemoteGameVersion, not a number of stars.
    /// </summary>
    public Label saveStar => field ??= Text("SavePanel/star/txt");
    /// <summary>
    /// Only opens loadPanel to ask; btnLoadSure carries the load out.
    /// </summary>
    public EventAdaptor btnLoad => field ??= Button("SavePanel/BtnLoad");
    public EventAdaptor btnSave => field ??= Button("SavePanel/BtnSave");

    public Node loadPanel => field ??= At("LoadPanel");
    public Label loadDesc => field ??= Text("LoadPanel/desc");
    public EventAdaptor btnLoadCancel => field ??= Button("LoadPanel/cancelBtn");
    public EventAdaptor btnLoadSure => field ??= Button("LoadPanel/sureBtn");

    public Node resetRoot => field ??= At("ResetPanel");
    public EventAdaptor btnResetCancel => field ??= Button("ResetPanel/cancelBtn");
    /// <summary>
    /// The step that deletes the save; btnReset merely opens this panel.
    /// </summary>
    public EventAdaptor btnResetSure => field ??= Button("ResetPanel/sureBtn");

    public Node MiniGameRoot => field ??= At("MiniGamePanel");
    public EventAdaptor CloseGameBtn => field ??= Button("MiniGamePanel/cancelBtn");
    /// <summary>
    /// Gets its callbacks from ShowGamePanel at the first opening, not from Wire.
    /// </summary>
    public ScrollRectEx GameScroll => field ??= At<ScrollRectEx>("MiniGamePanel/gameRoot");
}
