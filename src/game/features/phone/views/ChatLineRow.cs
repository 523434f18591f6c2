namespace Wexo.Game;

/// <summary>The bubble of a line, the partner's or the player's; it is as large as its words.</summary>
public sealed class ChatLineRow : Widgets
{
    private static readonly Vector2 Padding = new(44, 24);

    public Image Head => field ??= Picture("node/head");
    public Node Message => field ??= At("message");
    public Label Words => field ??= Text("message/desc");

    /// <summary>On a template, whose text box is as wide as a line may be: the size of a row with these words.</summary>
    public ChatItemSize Measure(string words)
    {
        Words.Text = words;
        Vector2 box = Words.Node.Rect.Size;
        float height = Math.Max(Words.PreferredHeight, box.Y);
        return new ChatItemSize
        {
            x = Root.Rect.Size.X,
            y = Root.Rect.Size.Y + height - box.Y,
            font_x = Math.Min(box.X, Words.PreferredWidth),
            font_y = height,
        };
    }

    public void Show(string words, ChatItemSize size)
    {
        Words.Text = words;
        Words.Node.Rect.Size = new Vector2(size.font_x, size.font_y);
        Message.Rect.Size = Words.Node.Rect.Size + Padding;
    }
}
