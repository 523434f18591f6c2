namespace Wexo.Game;

/// <summary>One answer to a confidence.</summary>
public sealed class TreeChatOption : Widgets
{
    private const int ShowsNumber = 1;

    private static readonly Color Resting = Color.Parse("#DFDCD4");
    private static readonly Color Selected = Color.Parse("#FCCE5C");

    public EventAdaptor Btn => field ??= Root.GetOrAdd<EventAdaptor>();
    private Label Words => field ??= Text("Tmp");
    private Image Icon => field ??= Picture("Obj/ImgProp");
    private Label Number => field ??= Text("Obj/TmpNum");

    /// <summary>What the answer leads to, if anything.</summary>
    public tTreeholeEvent? Event { get; private set; }

    public void Show(Statement answer)
    {
        Event = uint.TryParse(answer.Meta, out uint id) ? Table<tTreeholeEvent>.FindItemByID(id) : null;
        Root.Active = true;
        Root.At<Image>().Color = Resting;
        Btn.ClearClick();
        Words.Text = answer.Text;
        Icon.Sprite = Event?.eventIcon is { Length: > 0 } icon ? AtlasMgr.GetSprite(icon) : null;
        Number.Node.Active = Event?.eventType == ShowsNumber;
        if (Event is { eventType: ShowsNumber, object1: [_, int number, ..] }) Number.Text = $"{number:N0}";
    }

    public void Mark() => Root.At<Image>().Color = Selected;
}
