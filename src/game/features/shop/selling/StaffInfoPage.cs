/*
 * Shows a manager's name, pictures, score, attribute and skill, at level 0 or, while a button is
 * held, at the top level. Wire attaches the close and hold handlers; ShowStaffInfo then picks the
 * manager and keeps it in _manager, which the hold handlers read on each press and release. Both
 * ways end in RefreshPeState, which redraws just the parts that depend on the level.
 */
namespace Wexo.Game;

/// <summary>The page about a manager who is on offer. Holding its button shows the manager fully trained.</summary>
public sealed class StaffInfoPage : Widgets
{
    private tManager? _manager;

    private Image StaffInfoPageIcon => field ??= Picture("info/content/time/icon");
    private Label StaffInfoPageName => field ??= Text("info/title/txt");
    private Label StaffInfoPageDesc => field ??= Text("info/content/desc");
    private EventAdaptor StaffInfoCloseBtn => field ??= Button("bg");
    private Label TmpScore => field ??= Text("info/contentEmp/TmpScore");
    private Node ObjNextScore => field ??= At("info/contentEmp/NextScore");
    private Image ImgAtbIcon => field ??= Picture("info/contentEmp/ImgAtbIcon");
    private Label TmpAtb => field ??= Text("info/contentEmp/TmpAtb");
    private EventAdaptor BtnMaxLvl => field ??= Button("info/contentEmp/BtnMaxLvl");
    private Image ImgSkiIcon => field ??= Picture("info/contentEmp/ImgSkiIcon");
    private Label TmpSkill => field ??= Text("info/contentEmp/TmpSkill");
    private IReadOnlyList<Node> ListLvl => field ??= At("info/contentEmp/lvls").Children;

    public void Wire(uint closeSound)
    {
        StaffInfoCloseBtn.OnClick(() => Root.Active = false, closeSound);
        // The top level is the length of consume_num: with five entries it is level 5, so grade
        // needs six, from 0 to 5. The handlers are added, not replaced, so a second call to Wire
        // would redraw twice on each press.
        BtnMaxLvl.onPointerDown += (_, _) => RefreshPeState(_manager!, (uint)_manager!.consume_num.Length);
        BtnMaxLvl.onPointerUp += (_, _) => RefreshPeState(_manager!, 0);
    }

    /// <summary>Shows nothing for an item that is no manager.</summary>
    public void ShowStaffInfo(uint itemId)
    {
        // Leaves before anything is touched, so a page already open keeps its manager.
        if (Table<tManager>.FindItemByID(itemId) is not { } manager) return;

        _manager = manager;
        Root.Active = true;
        StaffInfoPageName.Text = LanguageUtility.ToWords(manager.name);
        StaffInfoPageDesc.Text = LanguageUtility.ToWords(manager.introduce1);
        StaffInfoPageIcon.Sprite = AtlasMgr.GetSprite(Table<tItem>.Get(itemId).bigIcon);
        ImgAtbIcon.Sprite = AtlasMgr.GetSprite(Table<tAttribute>.Get(manager.property).icon);
        ImgSkiIcon.SetActivate(manager.skill != 0);
        // Skill 0 means no skill: the icon is hidden and its table row is not looked up.
        if (manager.skill != 0) ImgSkiIcon.Sprite = AtlasMgr.GetSprite(Table<tSkill>.Get(manager.skill).icon);
        RefreshPeState(manager, 0);
    }

    private void RefreshPeState(tManager manager, uint lvl)
    {
        var managers = GamePlayer.GetModel<PropertyPersonModel>();
        TmpScore.Text = LanguageUtility.Format(CommonTexts.Score, manager.grade[lvl]);
        TmpAtb.Text = managers.GetAttributeDesc(manager.property, lvl);
        TmpSkill.Text = manager.skill == 0 ? "" : managers.GetSkillDesc(manager.skill, lvl);
        ObjNextScore.Active = false;
        // Lights the first lvl pips and darkens the rest: level 3 lights pips 0 to 2, and level 0
        // none.
        for (int pip = 0; pip < ListLvl.Count; pip++) ListLvl[pip].Children[0].Active = lvl > pip;
    }
}
