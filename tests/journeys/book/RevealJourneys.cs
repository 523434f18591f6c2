/*
 * Plays the cards that introduce companies and the popup that describes one, each in a game
 * started without a tower. RevealCompanies puts companies in a queue, shows one card at a time and
 * runs the caller's callback when that request's turn is over. The tests cover the order of these
 * callbacks, the fit of the texts, and what is drawn over what.
 */
using SkiaSharp;

namespace Wexo.Tests;

public class RevealJourneys
{
    private const string Next = "UIFirstSettleCompanyView/Content/BtnClose";

    [GameFact]
    public void Reveals_that_arrive_during_one_wait_for_their_turn_and_each_calls_back_once()
    {
        Driver game = Driver.StartWithoutTower();
        List<string> calls = [];
        // Nothing is on show yet and the list is empty, so this callback runs first.
        CompanyModel.RevealCompanies([], () => calls.Add("idle"));
        CompanyModel.RevealCompanies([101, 102], () => calls.Add("pair"));
        game.Wait(1.5);
        // Asked for while the first card is still up. Even an empty request waits behind the pair,
        // so "empty" must not come before "pair".
        CompanyModel.RevealCompanies([], () => calls.Add("empty"));
        // The callback itself asks for 104, which tests that a reveal can be requested while the
        // queue is finishing another.
        CompanyModel.RevealCompanies([103], () => CompanyModel.RevealCompanies([104], () => calls.Add("chained")));

        foreach (string name in new[] { "Paper Plane", "Nimble Noodle", "Bug & Byte", "Lost Sock" })
        {
            // The wait lets each card finish its entrance before the tap. The names come in the
            // order asked, across three separate requests.
            game.Wait(1.5).Expect("nameRoot/TmpName", name).Tap(Next);
        }

        game.Gone(nameof(UIFirstSettleCompanyView), 1);
        Assert.Equal(["idle", "pair", "empty", "chained"], calls);
        // The queue must give input back once the last card has gone, or the game would stay deaf
        // to taps.
        Assert.False(UIManager.IsInputLocked);
    }

    /// <summary>Once its springing is over, the box of a company's line lies inside the screen, with room at each side, for every line.</summary>
    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void Every_companys_line_rests_in_its_box_within_the_screen(string language)
    {
        // Set before the game starts, so that the game comes up in this language.
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartWithoutTower();
        CompanyModel.RevealCompanies([101], null);
        Label line = game.Wait(1.5).Find("UIFirstSettleCompanyView/Content/TmpDesc").At<Label>();

        Rect box = line.Node.Rect.WorldArea;
        // Full scale shows that the springing is over; measured earlier, the box would have
        // another size.
        Assert.Equal(Vector3.One, line.Node.LocalScale);
        Assert.True(box.Left >= 24 && box.Right <= Display.Width - 24, $"the box spans {box}");
        foreach (tCompany company in Table<tCompany>.TableValues)
        {
            line.Text = LanguageUtility.ToWords(company.company_desc);
            // Lays each text out straight into the box, less its padding, so one card serves for
            // every company and no frame has to pass in between.
            line.Layout.Arrange(line.Node.Rect.Area.Size - line.Padding.Total);
            Assert.False(line.Layout.Overflows, $"company {company.id}: \"{line.Text}\" overflows its box");
            // A long line may be shrunk to fit, but not below 20, where it would be hard to read.
            Assert.True(line.Layout.FittedSize >= 20, $"company {company.id}: \"{line.Text}\" shrinks to {line.Layout.FittedSize} px");
        }
    }

    /// <summary>A later company is greeted with confetti, which falls across the card and passes behind its words each time.</summary>
    [GameFact]
    public void A_later_companys_confetti_falls_behind_the_words_of_its_card()
    {
        Driver game = Driver.StartWithoutTower();
        // With two companies already counted, 102 is a later one, and its card gets confetti.
        TestTower.Companies.Data.CompanyCount = 2;
        CompanyModel.RevealCompanies([102], null);
        Node card = game.Until(nameof(UIFirstSettleCompanyView)).Find(nameof(UIFirstSettleCompanyView));
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        HashSet<string> crossed = [];
        for (int frame = 0; frame < 120; frame += 4)
        {
            // Looks at every fourth of 120 frames, so 30 drawings are examined while the pieces
            // fall.
            game.Step(4);
            FrameNotes notes = new();
            // Draws to a surface off the screen; what matters is the notes, which record where
            // each text and picture went and in what order.
            FrameRenderer.Render(surface.Canvas, notes);
            foreach (DrawnText words in notes.Texts.Where(text => text.Node.IsWithin(card)))
            {
                foreach (DrawnPicture piece in notes.Pictures.Where(picture => picture.Node?.Name == "Confetti"))
                {
                    if (!words.Lines.Any(piece.Area.Overlaps)) continue;
                    crossed.Add(words.Node.Name);
                    // What is drawn earlier lies underneath, so a piece that overlaps a line of
                    // words must have the lower order.
                    Assert.True(piece.Order < words.Order, $"a piece of confetti covers \"{words.Text}\" at frame {frame}");
                }
            }
        }

        // Makes sure that confetti really crossed the description. Without an overlap the check on
        // order would never have run.
        Assert.Contains("TmpDesc", crossed);
    }

    [GameFact]
    public void The_information_popup_shows_a_companys_own_levels_and_progress()
    {
        Driver game = Driver.StartWithoutTower();
        // The first level asks for 80, so 30 gives 30 / 80 = 37.50%. The two entries also stand
        // for two levels, hence the two active stars.
        EnterpriseData company = TestTower.Companies.Company(101);
        (company.Config().expMax, company.Exp) = ([80, 200], 30);

        game.Open(SystemEntry.SystemEntry_CompanyInfo, 101).Expect("tx_pro", @"^37\.50%$").Expect("labelHolder", "Retail");

        Assert.Equal(2, game.Find("levelHolder").Children.Count(star => star.Active));
        Assert.False(game.IsVisible("go_invited") || game.IsVisible("go_on"));
        game.Tap("btn_quit").Gone(nameof(UICompanyInfoView), 1);
    }
}
