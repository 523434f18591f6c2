/*
 * Staff incidents appear in a fixed pool of rows made once and hidden until needed. A change event
 * either fills a hidden row or, when the incident has ended, finds the row by its employee UID and
 * slides it out. A row's active flag is what marks it as taken, so showing and hiding rows also
 * manages the pool. The bats of a skipped night load through a callback, and a flag shared by
 * start and release decides whether a late load still counts.
 */
namespace Wexo.Game;

// What the screen shows of the tower's life: the staff's incidents, and the bats while a night is skipped.
public sealed partial class HostController
{
    private const int StaffEventRows = 2;
    private const int IncidentEnded = 1;
    private const float StaffRowExitX = -500;
    private const float StaffRowExitSeconds = 0.5f;
    private const string _magicPath = "Effect/Prefabs/BatMagic.prefab";

    private Node? _magicObj;
    private bool _isSkippingNight;

    /// <summary>The person that <see cref="NotifyFocusTreeHoleEmployee"/> looks at; 0 for nobody, and nothing names one yet.</summary>
    private readonly int _focusEntityUID = 0;

    public void NotifyFocusTreeHoleEmployee()
    {
        if (_focusEntityUID == 0 || PersonManager.GetEntityByUID((uint)_focusEntityUID) is not EntityPerson person) return;

        // The floor is changed first when the person is on another one, and only then does the
        // camera turn to them.
        if (person.FloorNum != FloorModel.FloorNum)
        {
            EventCollection.ChangeFloorEvent.directFloorNum = person.FloorNum;
            EventEmitter.Emit(EventCollection.ChangeFloorEvent);
        }

        LookAt(person.Root);
    }

    private static void MakeStaffEventRows(UIHostView view)
    {
        for (int i = 0; i < StaffEventRows; i++) view.ListItemStfEveInfo.Add().Root.Active = false;
    }

    /// <summary>
    /// Empty when the table or the room model has no entry for the location.
    /// </summary>
    private static string PlaceName(StaffEventChangeEvent incident)
    {
        uint? name = incident.locationType == EnumDefine.ELocationType.Beside
            ? Table<tSurroundingType>.FindItemByID(incident.locationId)?.name
            : (uint?)_roomModel.GetRoomDataByRoomIndex((int)incident.locationId)?.RoomConfig().spName;
        return name is { } text ? LanguageUtility.ToWords(text) : "";
    }

    private HostStfEveInfo? GetHostStfEveInfoItemByEmployeeUID(uint uid) =>
        Hud.ListItemStfEveInfo.FirstOrDefault(row => row.employeeUID == uid);

    private HostStfEveInfo? GetHostStfEveInfoItem() => Hud.ListItemStfEveInfo.FirstOrDefault(row => !row.Root.Active);

    private void OnStaffEventChangeEvent(StaffEventChangeEvent incident)
    {
        if (incident.state != IncidentEnded)
        {
            // With both rows taken, a further incident is not shown, nor queued for later.
            if (GetHostStfEveInfoItem() is { } free) ShowIncident(free, incident);
        }
        else if (GetHostStfEveInfoItemByEmployeeUID(incident.employeeUID) is { } row)
        {
            (row.employeeID, row.employeeUID) = (0, 0);
            // The row stays active until the slide ends, so for that half second it can't be given
            // to another incident.
            row.Card.TweenLocalX(StaffRowExitX, StaffRowExitSeconds).Then(() => row.Root.Active = false);
        }
    }

    private void ShowIncident(HostStfEveInfo row, StaffEventChangeEvent incident)
    {
        (row.employeeID, row.employeeUID) = (incident.employeeId, incident.employeeUID);
        // A row hidden in mid-slide may still have its tween, which would carry the new incident
        // off and hide it.
        row.Card.KillTweens();
        // Undoes the slide, which leaves the card at X -500.
        row.Card.LocalPosition = Vector3.Zero;
        row.Root.Active = true;
        row.Root.MoveToLast();
        if (Table<tEmployee>.FindItemByID(incident.employeeId) is { character_icon.Length: > 0 } employee)
        {
            row.ImgIcon.Sprite = Hud.GetSprite(employee.character_icon);
            row.ImgIcon.SetNativeSize();
        }

        row.TmpRoomIndex.Text = PlaceName(incident);
        if (Table<tStaffEvent>.FindItemByID(incident.eventId) is { desc.Length: > 0 } kind)
        {
            row.TmpContent.Text = LanguageUtility.ToWords(kind.desc[Dice.Range(0, kind.desc.Length)]);
        }
    }

    private void OnSceneReleaseEvent()
    {
        foreach (HostStfEveInfo row in Hud.ListItemStfEveInfo) row.Root.Active = false;
    }

    private void PlayMagic()
    {
        _isSkippingNight = true;
        LoadEffect(_magicPath, resident: true, bats =>
        {
            // The load may finish after the skip has ended, or after an earlier load has already
            // placed the bats.
            if (!_isSkippingNight || _magicObj is not null) return;

            // The dusk and its bats pass over the tower, not over the screen's bars and buttons: they go under the rest of the view.
            _magicObj = LoaderMgr.InstanceSync(bats, Hud.ViewRoot);
            _magicObj.SiblingIndex = 0;
        });
    }

    private void RealeaseMagic()
    {
        // Lowered so that a load still under way adds nothing when it arrives.
        _isSkippingNight = false;
        LoaderMgr.DestorySync(_magicObj);
        _magicObj = null;
    }
}
