/*
 * Checks how the mails about rooms set the income bonus and the satisfaction level. Write queues
 * mails of one kind, and Verdict reads both results at once. The verdict depends on the mails
 * currently kept, so turning or clearing complaints changes it, which the last two tests do
 * through furniture and a manager.
 */
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CompanyMailTests
{
    private static (float Bonus, int Level) Verdict => (Mail.GetMailAddIncomeRate(), Mail.GetSatisfyLevel());

    private static void Write(int count, uint kind, uint about = 0)
    {
        for (int i = 0; i < count; i++) Mail.EnqueueMail(kind, employeeId: 1, dialogId: 1, about, isConvertGood: false);
    }

    [GameFact]
    public void From_the_sixth_mail_the_share_of_praise_among_the_latest_sets_bonus_and_mood()
    {
        Start(Tune);
        Write(5, BubbleId.OfficeComplaint);
        // Below six mails the verdict is the best one, 25 and 3, even if all are complaints. The
        // sixth makes the share count, here 0 percent.
        Assert.Equal((25, 3), Verdict);
        Write(1, BubbleId.OfficeComplaint);
        Assert.Equal((0, 0), Verdict);

        // One of eight rounds down to 12 percent, short of the first step; three round up to 38 and reach the second.
        Write(2, BubbleId.OfficeComplaint);
        Write(1, BubbleId.OfficePraise);
        Assert.Equal((0, 0), Verdict);
        Write(2, BubbleId.OfficePraise);
        Assert.Equal((10, 2), Verdict);

        // Eleven mails were written and eight remain, newest first: the three praises lead and the
        // three oldest complaints are gone.
        Assert.Equal([true, true, true, false, false, false, false, false], Mail.GetAllMail().Select(mail => mail.isGood));
        Assert.Equal((0.1f, 0.25f), (Floor.GetMailImprove(), Floor.GetMailMaxImprove()));
    }

    [GameFact]
    public void Meeting_one_tenants_wishes_turns_every_offices_complaints_into_its_praise()
    {
        Start(Tune);
        var staff = Sign(Office, Tenant).Config().GetAllEmployeeSkin();
        var praise = Hear((CompanyMailTurnEvent turn) => turn.employeeId);
        Write(1, BubbleId.Dirt);
        Write(2, BubbleId.OfficeComplaint, about: 1);
        Write(2, BubbleId.OfficeComplaint, about: 2);

        // One wish met is not enough; the praise comes with the second. It is written by the
        // tenant's own staff, although half of the complaints concern the other office.
        Furnish(Office, Desk, 1);
        Assert.Empty(praise);
        Furnish(Office, Plant, 1);

        Assert.Equal(Table<tBubble>.Get(BubbleId.OfficeComplaint).turnAmount, praise.Count);
        Assert.Subset(staff.ToHashSet(), praise.ToHashSet());
        // The complaint about dirt is no office complaint, so it is the only bad mail left.
        Assert.Equal(BubbleId.Dirt, Assert.Single(Mail.GetAllMail(), mail => !mail.isGood).mailId);
        Assert.Single(LocalSdk.Current.Events("box_getLike"));
    }

    [GameFact]
    public void A_manager_clears_a_rooms_complaints_and_the_bonus_follows_even_with_nobody_to_write_praise()
    {
        Start(Tune);
        uint toilet = (uint)Room(RoomModel.Toilet_102).RoomConfig().room_index;
        Write(6, Mail.FindBadBubbleConfig(toilet)!.id, toilet);
        Write(1, BubbleId.OfficeComplaint, about: 1);
        Assert.Equal((0, 0), Verdict);
        var changed = Hear((CompanyMailEvent change) => Mail.GetAllMail().Count);

        EventCollection.PESettleToRoomEvent.roomName = RoomModel.Toilet_102;
        EventEmitter.Emit(EventCollection.PESettleToRoomEvent);

        // The count is read inside the event, so the six mails must be gone before it is raised.
        // One mail is below the minimum of six, which brings back the best verdict.
        Assert.Equal([1], changed);
        Assert.Equal((25, 3), Verdict);
    }
}
