namespace Wexo.Game;

/// <summary>One line of the summary board. A complaint is red, and underlined like a link.</summary>
public sealed class CommentSlot : Widgets
{
    private static readonly (Color Plate, Color Words) Good = (new(0.98f, 0.91f, 0.57f), new(0.26f, 0.53f, 0.22f));
    private static readonly (Color Plate, Color Words) Bad = (new(0.98f, 0.64f, 0.57f), new(0.64f, 0.15f, 0.1f));

    public EventAdaptor BtnClick => field ??= Root.GetOrAdd<EventAdaptor>();

    private Image Plate => field ??= Root.At<Image>();
    private Label TxContent => field ??= Text("TxContent");
    private Image Underline => field ??= Picture("Underline");

    public void SetComment(CommentBoard.Line line)
    {
        (Plate.Color, TxContent.Color) = line.Complaint is null ? Good : Bad;
        TxContent.Text = $"{LanguageUtility.ToWords(line.Text)} ({line.Count})";
        Underline.Enabled = line.Complaint is not null;
    }
}
