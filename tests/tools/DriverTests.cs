/*
 * Tests how Driver finds and taps nodes, how it words a step that cannot be done, and how Script
 * parses and plays lines of text. The tap tests build a one-button screen with AddButton and act
 * on it through _game, while the script tests start their own run through Script.Play. Complaint
 * turns an expected StepException into its message, so the wording is checked too.
 */
namespace Wexo.Tests;

public class DriverTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no driver is carried from one
    /// to the next.
    /// </summary>
    private readonly Driver _game = new();

    [GameFact]
    public void A_tap_reaches_a_button_by_the_end_of_its_path_through_its_label_or_at_a_point()
    {
        Node button = AddButton("Buy [1]");
        int clicks = 0;
        button.At<Button>().Clicked += () => button.At<Label>("Text").Text = $"<color=#ff0000>{++clicks}</color> bought";

        // The three taps go by path, through the label inside the button and at the button's
        // middle, so the count reaches 3. The pattern is matched against the text without its
        // colour tags.
        _game.Tap("Screen/Buy [1]").Tap("Buy [1]/Text").Tap(360, 640).Expect("Buy [1]", "^3 bought$");

        Assert.Equal("Buy [1] [tap 360 640]\n  Text \"3 bought\"", _game.Tree("Buy [1]").ReplaceLineEndings("\n"));
        // A path's end is compared by whole node names, so a name missing its first letter finds
        // nothing.
        Assert.False(_game.IsVisible("uy [1]"));
    }

    [GameFact]
    public void A_step_that_cannot_be_done_says_why()
    {
        Node button = AddButton("Buy");
        Node shade = new("Shade", button.Parent);
        // Made after the button and stretched over the screen, the shade lies on top and takes the
        // press.
        shade.Add<Image>().Rect.Stretch();
        Assert.Equal("after 2 s Screen/Shade would get the press meant for Screen/Buy", Complaint(() => _game.Tap("Buy")));

        button.Active = false;
        Assert.Contains("Screen/Buy is hidden", Complaint(() => _game.Until("Buy/Text", 1)));
        // The last name differs only in case, and the message offers the node that does exist.
        Assert.Contains("there is Screen/Shade", Complaint(() => _game.Expect("Other/shade")));

        App.Quit();
        Assert.Contains("has quit", Complaint(() => _game.Tap(1, 1)));
    }

    [GameFact]
    public void A_fault_in_the_game_stops_the_step()
    {
        AddButton("Buy").At<Button>().Clicked += () => throw new DivideByZeroException();

        Assert.Throws<DivideByZeroException>(() => _game.Tap("Buy"));
    }

    /// <summary>
    /// Besides splitting the line, parsing drops the comment, keeps quoted spaces together, fills
    /// in 60 for until without a time and turns escape into Escape.
    /// </summary>
    [Theory]
    [InlineData("tap 10 20.5  # a point", "10|20.5")]
    [InlineData("tap #UIRoot/Row 1/Buy", "#UIRoot/Row 1/Buy")]
    [InlineData("until \"Room (1)\"", "Room (1)|60")]
    [InlineData("expect Cash ^\\d+ K$", "Cash|^\\d+ K$")]
    [InlineData("key escape", "Escape")]
    public void A_script_line_gives_its_step_typed_arguments(string line, string arguments) =>
        Assert.Equal(arguments, string.Join('|', ScriptLine.Parse(1, line)!.Arguments));

    [Fact]
    public void A_wrong_line_is_refused_before_anything_runs() =>
        Assert.Equal("line 3: 'wait soon' is none of: wait SECONDS", Complaint(() => _ = new Script("wait 1\n\nwait soon")));

    [Fact]
    public void A_script_goes_on_after_away_and_names_the_line_that_fails()
    {
        var script = new Script("away 60\nminimise 5\naway 60\nexpect Nothing");

        Exception failure = Assert.ThrowsAny<Exception>(() => script.Play(new SandboxOptions()));

        Assert.Equal("line 4: expect Nothing: there is no node 'Nothing'", failure.Message);
    }

    [Fact]
    public void A_script_played_with_the_watch_fails_where_an_amount_wraps_and_without_it_goes_on()
    {
        // The amount fits a uint, but read as a signed 32-bit number it is -194967296, which the
        // watch reports as wrapped.
        string text = $"intower\ngive {ItemId.Cash} 4100000000\nwait 1";

        new Script(text).Play(new SandboxOptions());
        Exception failure = Assert.ThrowsAny<Exception>(() => new Script(text) { WatchesDeadEnds = true }.Play(new SandboxOptions()));

        Assert.Contains($"item {ItemId.Cash} has wrapped", failure.Message);
    }

    private static string Complaint(Action step) => Assert.Throws<StepException>(step).Message;

    private static Node AddButton(string name)
    {
        Node screen = new("Screen");
        screen.Add(new UICanvas { Space = CanvasSpace.Screen });
        Node button = new(name, screen);
        button.Add<Image>().Rect.Size = new Vector2(200, 80);
        button.Add<Button>();
        new Node("Text", button).Add<Label>().Rect.Stretch();
        return button;
    }

    [GameFact]
    public void Every_saved_table_can_be_printed()
    {
        TestEstate.Open();
        var game = new Driver();
        Assert.All(PlayerData.TableTypes, table => Assert.StartsWith("{", game.State(table.Name)));
        Assert.Contains("\"buildingLv\":-1", game.State(nameof(CityMapData)));
    }
}
