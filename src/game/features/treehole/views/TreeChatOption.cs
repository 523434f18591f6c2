namespace Wexo.Game;

/// <summary>One answer to a confidence: its button and background, its words, and the icon and number of what it leads to.</summary>
public sealed class TreeChatOption(EventAdaptor btn, Image background, Label words, Image eventIcon, Label eventNumber)
{
    private const int ShowsNumber = 1;

    private static readonly Color Resting = Color.Parse("#DFDCD4");
    private static readonly Color Selected = Color.Parse("#FCCE5C");

    public EventAdaptor Btn => btn;

    public Node Root => background.Node;

    /// <summary>The id of what the answer leads to; 0 for nothing.</summary>
    public uint EventId { get; private set; }

    /// <summary>What the answer leads to, if anything.</summary>
    public tTreeholeEvent? Event { get; private set; }

    public void Show(Statement answer)
    {
        EventId = uint.TryParse(answer.Meta, out uint id) ? id : 0;
        Event = EventId == 0 ? null : Table<tTreeholeEvent>.FindItemByID(EventId);
        Root.Active = true;
        Btn.Enabled = true;
        background.Color = Resting;
        Btn.ClearClick();
        words.Text = answer.Text;
        eventIcon.Sprite = Event?.eventIcon is { Length: > 0 } icon ? AtlasMgr.GetSprite(icon) : null;
        eventNumber.Node.Active = Event?.eventType == ShowsNumber;
        if (Event is { eventType: ShowsNumber, object1: [_, int number, ..] }) eventNumber.Text = $"{number:N0}";
    }

    public void Mark() => background.Color = Selected;

    /// <summary>The answer taken: it is marked, and takes no second tap.</summary>
    public void Take()
    {
        Btn.Enabled = false;
        Mark();
    }
}
