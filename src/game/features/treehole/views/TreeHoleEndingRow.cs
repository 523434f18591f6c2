namespace Wexo.Game;

/// <summary>An ending in the list, dressed by its state.</summary>
public sealed class TreeHoleEndingRow : Widgets
{
    // The state under the box, in the title's brown on every row: a grey one on the due row's yellow, or a near-white one on the claimed
    // row's grey, could hardly be read.
    private const string StatusColor = "#845423";

    private static readonly Dictionary<EndingState, Dress> Dresses = new()
    {
        [EndingState.Waiting] = new("treehold_box3", 251, "#a5dc7d", "#ffffff", "#845423", StatusColor),
        [EndingState.Due] = new("treehold_box1", 249, "#fcce5c", "#ffffff", "#845423", StatusColor),
        [EndingState.Claimed] = new("treehold_box2", 250, "#dfdcd4", "#ffffff", "#845423", StatusColor),
    };

    public EventAdaptor Btn => field ??= Button("bg");
    public Label Title => field ??= Text("bg/name");
    public Label TimeLeft => field ??= Text("timer/time");
    private Image Back => field ??= Picture("bg");
    private Image Line => field ??= Picture("line");
    private Image Box => field ??= Picture("icon");
    private Label Status => field ??= Text("icon/name");
    private Node Timer => field ??= At("timer");

    public void Show(EndingState state, View owner)
    {
        Dress dress = Dresses[state];
        Box.Sprite = owner.GetSprite(dress.Box);
        Status.Text = LanguageUtility.ToWords(dress.Status);
        Back.Color = Color.Parse(dress.BackColor);
        Line.Color = Color.Parse(dress.LineColor);
        Title.Color = Color.Parse(dress.TitleColor);
        Status.Color = Color.Parse(dress.StatusColor);
        Timer.Active = state == EndingState.Waiting;
        Btn.Enabled = state != EndingState.Waiting;
    }

    private sealed record Dress(string Box, uint Status, string BackColor, string LineColor, string TitleColor, string StatusColor);
}
