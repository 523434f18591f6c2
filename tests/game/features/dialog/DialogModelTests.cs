/*
 * Checks that the secretary's warnings are kept once per company and can be withdrawn.
 */
namespace Wexo.Tests;

public class DialogModelTests
{
    [GameFact]
    public void The_secretary_keeps_one_message_for_each_company_from_the_second_tower_on()
    {
        TestTower.Start();
        var dialogs = GamePlayer.GetModel<DialogModel>();
        void Send(bool isAdd, uint company) =>
            dialogs.SecretaryReceiveMessage(SecretaryMsgType.secretary_warning_max, isAdd, company, "Office_1");

        Send(true, 100);
        TestTower.Enter(Table<tRoomList>.At(1)!.id);
        // Company 100, sent in the first tower, is not kept. The second 101 adds no entry, and 102
        // is withdrawn afterwards, leaving 101 and 103.
        foreach (uint company in (uint[])[101, 102, 101, 103]) Send(true, company);
        Send(false, 102);

        Assert.Equal([101u, 103u], dialogs.Data.SecretaryDialogs.Select(message => message.CompanyId));
    }
}
