namespace Wexo.Game;

/// <summary>A dialogue scene: the speaker's figure and name, and one line.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_DIALOG_VIEW)]
public sealed class UIDialogView : View
{
    /// <summary>
    /// The box's room around its line: across, as its template leaves it, and down, with the sign to tap on below the last line and the
    /// foot under that by which the box reaches the screen's bottom edge over the main screen's bottom row.
    /// </summary>
    private const float TextSides = 128, TextEnds = 164;

    /// <summary>The fewest pixels of box: the name tag above one line, the sign to tap on below it and the foot.</summary>
    private const float ShortestBox = 228;

    /// <summary>How far the figure's feet stand into the box's top edge, so that it stands on the box.</summary>
    private const float FeetInBox = 10;

    public EventAdaptor BtnClick => field ??= Button("BtnClick");

    /// <summary>Its children are the portraits, each named by its head.</summary>
    public Node NpcNode => field ??= At("Npc");

    /// <summary>The figure of who speaks now, if one shows.</summary>
    public Node? Speaker => NpcNode.Children.FirstOrDefault(portrait => portrait.Active);

    public Label Tmp => field ??= Text("ImgBg/Tmp");
    public Label TmpTitle => field ??= Text("ImgBg/ImgTitle/TmpTitle");
    public DialoguePlayer TreePlayer => field ??= Root.GetOrAdd<DialoguePlayer>();
    public SubtitleRequest? RequestInfo { get; set; }

    /// <summary>The box the line stands in, which reaches the screen's foot.</summary>
    public Node Box => field ??= At("ImgBg");

    /// <summary>The box as its template has it, which holds the longest line.</summary>
    private float TallestBox => field = field > 0 ? field : Box.Rect.Height;

    public void ShowLine(string head, string speaker, string line)
    {
        foreach (Node portrait in NpcNode.Children) portrait.Active = portrait.Name == head;
        TmpTitle.Text = speaker;
        Tmp.Text = line;
        FitBox();
    }

    // The box is as tall as its line, and the speaker stands whole on top of it.
    private void FitBox()
    {
        float tallest = TallestBox;
        float text = Tmp.Layout.Measure(Box.Rect.Width - TextSides).Y;
        Box.Rect.Height = Math.Clamp(MathF.Ceiling(text + TextEnds), ShortestBox, tallest);
        NpcNode.Rect.At = NpcNode.Rect.At with { Y = Box.Rect.At.Y + Box.Rect.Height - FeetInBox };
    }

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
