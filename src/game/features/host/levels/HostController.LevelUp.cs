/*
 * Shows the rise from one star level to another. The event handler stores both levels, updates the
 * cash limit and locks input before it shows the view; the display step unlocks input, draws the
 * old crown and fills the old and new bonuses. A timer then redraws the crown for the new level
 * and plays its star animation. ShowPicture also serves the level and award panels.
 */
namespace Wexo.Game;

// The display of a new star level: the old crown turns into the new, and the bonuses stand old beside new.
public sealed partial class HostController
{
    private const float NewCrownSeconds = 1;

    /// <summary>How the three star slots lean, in degrees.</summary>
    private static readonly float[] _rota = [28, 0, -28];

    private readonly ViewSlot<UIPropertyLvlUpView> _uIPropertyLvlUpView;
    private uint _lastLvl;
    private uint _newLvl;

    /// <summary>
    /// The float division keeps part minutes, rounded to two decimals: 100 seconds give 1.67.
    /// </summary>
    private static float OfflineMinutes(tPropertyLv level) =>
        MathF.Round((float)level.offline_time / DateTimeExtensions.SecondsPerMinute, 2);

    private void OnPropertyLvlUpEvent(PropertyLvlUpEvent rise)
    {
        (_lastLvl, _newLvl) = (rise.lastLvl, rise.newLvl);
        // The limit follows the bag's star number, not the event's, so the new star must be
        // counted before this event for its limit to apply.
        GamePlayer.GetModel<BagModel>().SetCashLimit(BagController.GetStarNum());
        UIManager.LockInput(true);
        _uIPropertyLvlUpView.Show(DisplaynPropertyLvlUpView);
    }

    private void WireLevelUp(UIPropertyLvlUpView view) => view.BtnClose.OnClick(() =>
    {
        // Only closing a view that is shown emits the finish event; other clicks are ignored.
        if (!_uIPropertyLvlUpView.IsShown) return;

        _uIPropertyLvlUpView.Hide();
        EventEmitter.Emit(EventCollection.FinishStarLvlUpEvent);
    }, Sounds.PanelCloses);

    private void DisplaynPropertyLvlUpView(UIPropertyLvlUpView view)
    {
        // Releases the lock taken in OnPropertyLvlUpEvent, which passes Show no callback for its
        // end.
        UIManager.UnlockInput();
        RefreshLvlCrown(_lastLvl, isAni: false);
        (tPropertyLv old, tPropertyLv reached) = (Table<tPropertyLv>.Get(_lastLvl), Table<tPropertyLv>.Get(_newLvl));
        view.TmpIncome.Text = LanguageUtility.Format(LevelTexts.OldIncome, old.income_add);
        view.TmpIncomeNewVal.Text = $"{reached.income_add}%";
        view.TmpOffline.Text = LanguageUtility.Format(LevelTexts.OldOfflineTime, DisaplyString.FormatMinutes(OfflineMinutes(old)));
        view.TmpOfflineNewVal.Text = DisaplyString.FormatMinutes(OfflineMinutes(reached));
        view.TmpCashLimit.Text = $"{LanguageUtility.ToWords(LevelTexts.CashLimit)}:{old.money_limit}";
        view.TmpCashLimitNewVal.Text = $"{reached.money_limit}";
        view.ListItem.Clear();
        foreach (int[] entry in (reached.GetUnlock() ?? []).Values) RefreshOpenContent(GetPropertyLvlOpenItem(), entry);
        view.OpenTitle.Active = view.ListItem.Count > 0;
        TimerMgr.StartTimeTick(NewCrownSeconds, _ => RefreshLvlCrown(_newLvl, isAni: true));
    }

    private PropertyLvlOpenItem GetPropertyLvlOpenItem() => _uIPropertyLvlUpView.View.ListItem.Add();

    private void RefreshOpenContent(PropertyLvlOpenItem item, int[] entry) => item.RefreshOpenContent(_uIPropertyLvlUpView.View, entry);

    private void RefreshLvlCrown(uint lvl, bool isAni)
    {
        UIPropertyLvlUpView view = _uIPropertyLvlUpView.View;
        tPropertyLv level = Table<tPropertyLv>.Get(lvl);
        // The check is needed here as well as in ShowPicture: an empty crown name would become
        // "_big", which is no longer empty.
        if (level.lv_crown.Length > 0) ShowPicture(view, view.ImgIcon, $"{level.lv_crown}_big");
        foreach ((int slot, Animator star) in view.Animations.Index())
        {
            // The animation is stopped before the pose is reset, so that it doesn't go on moving
            // the star afterwards.
            star.Stop();
            // There are three leans, so a fourth star slot would run past the array.
            star.Node.LocalRotation = _rota[slot];
            star.Node.Children[0].Active = slot < level.lv_star;
            star.Node.Children[0].LocalScale = Vector3.One;
        }

        // Plays the last star gained: lv_star 3 plays index 2, and 0 is raised to index 0. The
        // view must have at least one slot, as Clamp throws when its upper bound is -1.
        if (isAni) view.Animations[Math.Clamp(level.lv_star - 1, 0, view.Animations.Count - 1)].Play();
    }

    /// <summary>At its native size; an empty name leaves the picture as it is.</summary>
    private static void ShowPicture(View view, Image picture, string sprite)
    {
        if (sprite.Length > 0) GameKits.SetResIcon(view.ViewName, sprite, picture, isNative: true);
    }
}
