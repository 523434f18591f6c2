using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CompanyMailJourneys
{
    private const uint Mabel = 1011;

    private static Driver Start() => Driver.StartInTower(tower => tower.Let(Office, Tenant).Hold(ItemId.Cash, 5000).At(23));

    /// <summary>Writes mails of these kinds, the newest first.</summary>
    private static void Write(params uint[] kinds)
    {
        Mail.GetAllMail().Clear();
        foreach (uint kind in kinds.Reverse()) Mail.EnqueueMail(kind, Mabel, Table<tBubble>.Get(kind).des[0], 0, isConvertGood: false);
    }

    [GameFact]
    public void Complaints_cost_the_bonus_and_lead_to_the_cure_whose_praise_flies_to_the_button()
    {
        Driver game = Start();
        Write(11, 17, 17, 17);
        game.Tap("BtnCompanyMail").Settle().Expect("Tx_Satisfy", "^75%").Expect("Tx_Income", "20%").Expect("Tx_CommentsCount", "6");
        game.Tap("Btn_Close").Settle();

        Write(11, 11, 11, 11, 17, 17);
        game.Expect("BtnCompanyMail", "Upset").Tap("BtnCompanyMail").Settle().Expect("Tx_Income", @"\+0%");
        game.Tap(game.FindAll("TxContent").Last()).Until(RoomPlay.Panel).Settle();
        Assert.False(game.IsVisible(nameof(UICompanyMailView)));

        game.Tap("FurDisplay/BtnBuy").Until("IconFrame", 4).ClosePanel();
        Assert.Single(game.FindAll("IconFrame"));
        game.Until("UI_dianzan_end", 4).Expect("BtnCompanyMail", "Happy").Wait(8);
        Assert.Empty(game.Find(nameof(UICompanyMailTipView)).Children);
    }

    [GameFact]
    public void The_room_tab_leads_to_the_room_whose_wishes_are_least_met()
    {
        Driver game = Start().Tap("BtnCompanyMail").Settle().Tap("Btn_RoomTab").Step();
        Node worst = game.Find("Room/Scroll View").At<ScrollRectEx>().ItemAt(0)!;

        Assert.Equal("Upset", worst.At<Label>("Content/ImgIcon/ImgCommentBg/TxComment").Text);
        game.Tap(worst.At("Content/BtnUpgrade")).Until(RoomPlay.Panel, 3);
    }

    [GameFact]
    public void The_board_groups_complaints_and_copes_with_too_little_praise()
    {
        TestTower.Start();
        Table<tBubble>.Get(9).field = E_CompanyMailField.SERVICE_BAD;
        Write(3, 9, 5, 5, 3, 9, 17, 17, 17, 17);
        Assert.Equal([(0u, 1), (0u, 1), (0u, 1), (0u, 1), (3u, 5), (9u, 5)], Board());

        foreach (tBubble kind in Table<tBubble>.TableValues.Where(kind => kind.bigType)) kind.des = kind.id == 17 ? kind.des[..1] : [];
        Write(3, 3, 5, 5, 3, 3);
        Assert.Equal([(0u, 1), (3u, 6)], Board());

        static (uint, int)[] Board() => [.. CommentBoard.Summarise(Mail.GetAllMail()).Select(line => (line.Complaint?.id ?? 0, line.Count))];
    }
}
