/*
 * Reacts to events that say an office, place or beside building has been improved or occupied.
 * Each handler first checks that its subject exists and, for requirement events, that the progress
 * has reached 1. It then removes the matching complaints, queues praise by random employees and
 * reports the swap to analytics. Praise does not depend on whether a complaint was actually
 * removed.
 */
namespace Wexo.Game;

// Mending the cause of complaints removes them and brings a batch of praise.
public sealed partial class CompanyMailModel
{
    private void OnCompanyRequireEvent(RefreshCompanyRequireEvent change)
    {
        if (RoomController.GetRoomEntity(change.roomName) is not { RoomData.CompanyId: not 0 } entity) return;
        if (entity.GetRequireProgress() < 1) return;

        // Offices are handled by kind of mail instead of through SwapComplaints, and the thanks
        // come from this office's own employees only.
        Remove(mail => mail.mailId == BubbleId.OfficeComplaint);
        ConvertRoomGoodMail(entity.RoomData);
    }

    private void OnEnvironmentRequireEvent(RefreshEnvironmentRequireEvent change)
    {
        if (BesideManager.GetBesideEntity(change.roomId)?.GetRequireProgress() >= 1) SwapComplaints(change.roomId);
    }

    private void OnPlaceRequireEvent(RefreshPlaceRequireEvent change)
    {
        if (PlaceManager.GetEntityPlace(change.roomName) is not { } place || place.GetRequireProgress() < 1) return;
        SwapComplaints((uint)place.RoomData.RoomConfig().room_index);
    }

    /// <summary>
    /// Settling is enough here; no requirement progress is checked.
    /// </summary>
    private void OnPESettleToRoomEvent(PESettleToRoomEvent settled)
    {
        if (RoomController.GetRoomEntity(settled.roomName) is { } entity) SwapComplaints((uint)entity.RoomData.RoomConfig().room_index);
    }

    private void OnPESettleToBesideEvent(PESettleToBesideEvent settled)
    {
        if (BesideManager.GetBesideEntity(settled.besideId) is not null) SwapComplaints(settled.besideId);
    }

    private void SwapComplaints(uint roomId)
    {
        // Good mail about the same room stays.
        Remove(mail => !mail.isGood && mail.roomId == roomId);
        ConvertFloorGoodMail(roomId);
    }

    private void Remove(Predicate<CompanyMailInfo> isSettled)
    {
        // The change is announced only if something was removed.
        if (Mails.RemoveAll(isSettled) > 0) OnMailsChanged();
    }

    private void ConvertRoomGoodMail(RoomData office)
    {
        var bubble = Table<tBubble>.Get(BubbleId.OfficeComplaint);
        EnqueueGoodMail(bubble, EmployeesOf(office));
        ReportPraise(bubble, office.RoomConfig().id);
    }

    private void ConvertFloorGoodMail(uint roomId)
    {
        // A room without a complaint kind of its own gets neither praise nor a report.
        if (FindBadBubbleConfig(roomId) is not { } bubble) return;

        // Places and beside buildings serve the whole tower, so employees of all rented offices
        // may write.
        var offices = player.PlayerData.FloorData.DicRoomData.Values.Where(room => room.CompanyId != 0);
        EnqueueGoodMail(bubble, [.. offices.SelectMany(EmployeesOf)]);
        ReportPraise(bubble, roomId);
    }

    /// <summary>
    /// Writer and text are drawn anew on each pass, so with a turnAmount of 3 the same employee may
    /// write more than once. Without employees or texts there is nothing to draw from, and no mail
    /// is made.
    /// </summary>
    private void EnqueueGoodMail(tBubble bubble, List<uint> allEmployee)
    {
        if (allEmployee.Count == 0 || bubble.turnComment.Length == 0) return;

        for (int i = 0; i < bubble.turnAmount; i++)
        {
            uint writer = Dice.Pick(allEmployee);
            uint text = Dice.Pick(bubble.turnComment);
            EnqueueMail(bubble.id, writer, text, roomId: 0, isConvertGood: true);

            // One shared event object is refilled on each pass, so listeners must read it during
            // Emit.
            var praise = EventCollection.CompanyMailTurnEvent;
            praise.employeeId = writer;
            praise.dialogId = text;
            EventEmitter.Emit(praise);
        }
    }

    /// <summary>
    /// Those who have joined the company, who alone can thank for it: its list names also the ones that join with a later crown.
    /// </summary>
    private static List<uint> EmployeesOf(RoomData office) =>
        [.. GamePlayer.GetModel<CompanyModel>().GetCompanyData(office.CompanyId)?.GetEmployeeSkinUse() ?? []];

    /// <summary>
    /// Called once for each swap, not for each mail, and also when no employee could write.
    /// </summary>
    private static void ReportPraise(tBubble bubble, uint subjectId) =>
        GameAnalytics.NewBusinessEvent("box_getLike", ("field", bubble.type), ("ID", subjectId), ("totallv", BagController.GetStarNum()));
}
