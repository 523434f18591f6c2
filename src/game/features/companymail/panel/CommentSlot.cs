namespace Wexo.Game;

/// <summary>
/// One line of the summary board. A complaint is red, and underlined like a link, for it leads to its cure; praise leads nowhere, so
/// it is drawn as what it is, a word from the tenants: a speech bubble, like those of the mail below.
/// </summary>
public sealed class CommentSlot : Widgets
{
    private static readonly Vector2 SpeechTail = new(0, -12);
    private const float SpeechTailShift = -96;

    // The words of praise make room for the thumb before them.
    private const float WordsInset = 10;
    private const float WordsInsetBesideThumb = 48;

    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();

    private Image Plate => field ??= Root.At<Image>();
    private Label TxContent => field ??= Text("TxContent");
    private Image Underline => field ??= Picture("Underline");
    private Node Thumb => field ??= At("Thumb");

    public void SetComment(CommentBoard.Line line, Color plate, Color words)
    {
        (Plate.Color, TxContent.Color) = (plate, words);
        string said = LanguageUtility.ToWords(line.Text);
        TxContent.Text = line.Count is { } count ? $"{said} ({count})" : said;
        Underline.Enabled = line.Complaint is not null;
        bool isSaid = line.Complaint is null;
        Thumb.Active = isSaid;
        TxContent.Node.Rect.OffsetMin = TxContent.Node.Rect.OffsetMin with { X = isSaid ? WordsInsetBesideThumb : WordsInset };
        if (Plate.Shape is { } shape) Plate.Shape = shape with { Tail = isSaid ? SpeechTail : default, TailShift = isSaid ? SpeechTailShift : 0 };
    }
}
