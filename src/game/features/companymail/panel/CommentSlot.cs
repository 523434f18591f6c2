namespace Wexo.Game;

/// <summary>One line of the summary board. A complaint is red, and underlined like a link.</summary>
public sealed class CommentSlot : Widgets
{
    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();

    private Image Plate => field ??= Root.At<Image>();
    private Label TxContent => field ??= Text("TxContent");
    private Image Underline => field ??= Picture("Underline");

    public void SetComment(CommentBoard.Line line, Color plate, Color words)
    {
        (Plate.Color, TxContent.Color) = (plate, words);
        string said = LanguageUtility.ToWords(line.Text);
        TxContent.Text = line.Count is { } count ? $"{said} ({count})" : said;
        Underline.Enabled = line.Complaint is not null;
    }
}
