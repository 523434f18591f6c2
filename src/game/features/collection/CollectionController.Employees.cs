/*
 * Shows the list of employees, the card of one employee and the way into their story. Clicks on
 * rows do not open a view directly: they fill an event held in EventCollection and emit it, and
 * OnEmployeeTipEvent and OnEmployeeDetailEvent open the matching view. DisplayEmployeeDetail sets
 * _employeeCollectData and _storyId, which PlayStory needs to ask for the story. PlayStory hides
 * parts of the card, and OnTreeChatFinishEvent for that same story brings them back.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The page of employees, and one employee's card with their story.
public sealed partial class CollectionController
{
    private static readonly Color SeniorFrame = Color.Parse("#fcdb56");
    private static readonly Color JuniorFrame = Color.Parse("#6cd8f7");

    /// <summary>The record of the employee on the card.</summary>
    private EmployeeCollectData? _employeeCollectData;

    /// <summary>The gifts of the employee on the card, by gift.</summary>
    private Dictionary<uint, int[]> _dicGift = [];

    /// <summary>The story of the employee on the card; 0 for none.</summary>
    private uint _storyId;

    /// <summary>
    /// The height is the distance of RTNode from 0, whatever its sign, plus the extra: a Y of -120
    /// with an extra of 30 gives 150.
    /// </summary>
    public static void SetEmployeeTabSize(UICollectionEmployeeTabItem item, float extra) =>
        item.RTRoot.Height = MathF.Abs(item.RTNode.At.Y) + extra;

    public static void ResetEmployeeTabSize(UICollectionEmployeeTabItem item) => FoldEmployeeTab(item, isOpen: false);

    public static void ShowEmployeeTabSize(UICollectionEmployeeTabItem item) => FoldEmployeeTab(item, isOpen: true);

    /// <summary>Tells which crown brings an employee, if one does.</summary>
    public static void DisplayEmployeeTip(uint employeeId)
    {
        // Matches when unlock has exactly two numbers, the second being the crown: [1, 3] names
        // crown 3. With any other length no tip is sent.
        if (Table<tEmployee>.Get(employeeId).unlock is [_, uint crown]) SendTip(LanguageUtility.Format(CollectionTexts.NeedsCrown, crown));
    }

    private static void FoldEmployeeTab(UICollectionEmployeeTabItem item, bool isOpen)
    {
        // Sets the height without extra for both open and folded, so room for what is inside has
        // to be added by a later SetEmployeeTabSize.
        SetEmployeeTabSize(item, 0);
        item.ObjHide.Active = !isOpen;
        item.ObjOpen.Active = isOpen;
    }

    private static void RefreshEmployeeTab(UICollectionCompanyView view) =>
        view.LayoutEmployeeScroll.Show<UIEmpolyeeItem>(Table<tEmployee>.Count, (row, index) => OnRefreshEmoployeeItem(view, row, index));

    private static void OnRefreshEmoployeeItem(View view, UIEmpolyeeItem row, int index)
    {
        // The index is a position in the table, not an employee id.
        tEmployee employee = Table<tEmployee>.At(index)!;
        bool isKnown = Companies.IsUnLockEmpolyee(employee.id);

        row.Root.Name = $"Item{index}";
        row.EmployeeId = employee.id;
        row.EmployeeState = isKnown ? EmployeeState.UnLock : EmployeeState.Lock;
        // An employee without a record gets no dot.
        row.RedDot.Active = Companies.GetEmployeeData(employee.id) is { } record && Companies.EmployeeHasAward(record);
        row.ObjMask.Active = !isKnown;
        row.ObjTag.Active = employee.IsSenior();
        row.ImgIcon.Node.Active = isKnown;
        if (employee.character_icon != "") row.ImgIcon.Sprite = view.GetSprite(employee.GetBust());
        row.TmpName.Text = isKnown ? LanguageUtility.ToWords(employee.character_name) : CollectionTexts.Unknown;
        row.ImgFrame.Color = !isKnown ? LockedFrame : employee.IsSenior() ? SeniorFrame : JuniorFrame;
        row.BtnClick.OnClick(() => OnEmployeeClick(row));
    }

    private static void OnEmployeeClick(UIEmpolyeeItem row)
    {
        if (row.EmployeeState == EmployeeState.Lock)
        {
            SendTip(LanguageUtility.ToWords(CollectionTexts.EmployeeLocked));
            return;
        }

        EventCollection.EmployeeDetailEvent.id = row.EmployeeId;
        EventEmitter.Emit(EventCollection.EmployeeDetailEvent);
    }

    private static void SendTip(string content)
    {
        EventCollection.EmployeeTipEvent.content = content;
        EventEmitter.Emit(EventCollection.EmployeeTipEvent);
    }

    private void WireEmployeeTip(UIEmployeeTipView view) => view.BtnClose.OnClick(() => _uIEmployeeTipView.Hide(), Sounds.PanelCloses);

    private void OnEmployeeTipEvent(EmployeeTipEvent tip)
    {
        // Copied out because the event is a shared object that a later tip overwrites, while the
        // view's callback may run after that.
        string content = tip.content;
        _uIEmployeeTipView.ShowLocked(view =>
        {
            view.ImgIcon.Sprite = view.GetSprite(BossLook.Id == 0 ? "woman_1" : "man_1");
            view.TmpTip.Text = content;
        });
    }

    private void WireEmployeeDetail(UIEmployeeDetailView view)
    {
        view.BtnClose.OnClick(ExitEmployeeDetail, Sounds.PanelCloses);
        view.BtnStory.OnClick(PlayStory, Sounds.PanelCloses);
    }

    private void OnEmployeeDetailEvent(EmployeeDetailEvent detail)
    {
        if (Companies.GetEmployeeData(detail.id) is { } record) _uIEmployeeDetailView.ShowLocked(view => DisplayEmployeeDetail(view, record));
    }

    private void DisplayEmployeeDetail(UIEmployeeDetailView view, EmployeeCollectData record)
    {
        _employeeCollectData = record;
        tEmployee employee = record.Config();
        view.TmpFirstSettle.Text = CollectedOn(record.GetTime);
        view.TmpName.Text = LanguageUtility.ToWords(employee.character_name);
        LayoutRule.RebuildNow(view.TmpName.Node.Parent!);
        view.TmpDesc.Text = LanguageUtility.ToWords(employee.introduce);
        if (employee.character_icon != "") view.ImgIcon.Sprite = view.GetSprite(employee.GetFigure());

        // Cleared first, so that an employee with no story does not keep the last one's button.
        _storyId = 0;
        _dicGift = employee.GetGift();
        // A story gift starts with the Story type and has the story's id second: [Story, 7] gives
        // story 7. The first such gift is taken, and if there is none _storyId stays 0.
        if (_dicGift.Values.FirstOrDefault(gift => gift is [(int)FriendGiftType.Story, _, ..]) is { } story)
        {
            _storyId = (uint)story[1];
            RefreshStoryBtn(view);
        }

        // Comes last because it needs _storyId to decide on the button; it also brings back what
        // an unfinished story had left hidden.
        ShowAroundStory(view, isShown: true);
    }

    /// <summary>
    /// The story's card covers this card but for its title, which its portrait stands over, and its foot, where its own height
    /// changes as the story goes on. What is written there is put away while the story plays, so that the card's edges cut no line.
    /// </summary>
    private void ShowAroundStory(UIEmployeeDetailView view, bool isShown)
    {
        view.Title.Active = view.TmpFirstSettle.Node.Active = isShown;
        view.BtnStory.Node.Active = isShown && _storyId != 0;
    }

    private void ExitEmployeeDetail() => _uIEmployeeDetailView.Hide();

    private void RefreshStoryBtn(UIEmployeeDetailView view)
    {
        bool isRead = GamePlayer.GetModel<TreeHoldModel>().HasRecordStoryRead(_storyId);
        view.TmpStory.Text = LanguageUtility.ToWords(isRead ? CollectionTexts.ReadAgain : CollectionTexts.ReadStory);
        view.ImgStory.Sprite = view.GetSprite(isRead ? "icon_story_replay" : "icon_story");
        view.RedDotStory.Active = !isRead;
    }

    private void PlayStory()
    {
        // An id other than 0 is set after the record in DisplayEmployeeDetail, so
        // _employeeCollectData is not null past this check.
        if (_storyId == 0) return;

        if (_uIEmployeeDetailView.Loaded is { } view) ShowAroundStory(view, isShown: false);
        DisplayTreeChatEvent story = EventCollection.DisplayTreeChatEvent;
        (story.employeeId, story.conditionId) = (_employeeCollectData!.Id, _storyId);
        EventEmitter.Emit(story);
    }

    private void OnTreeChatFinishEvent(TreeChatFinishEvent finished)
    {
        // The end of another story, or an end that comes with no card loaded, changes nothing
        // here.
        if (_uIEmployeeDetailView.Loaded is not { } view || _storyId == 0 || finished.storyId != _storyId) return;

        ShowAroundStory(view, isShown: true);
        // Asks again whether the story has been read, so that the button can turn to replay and
        // lose its dot.
        RefreshStoryBtn(view);
    }
}
