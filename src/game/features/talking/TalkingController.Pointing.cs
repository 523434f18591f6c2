namespace Wexo.Game;

// A button's picture flies from the middle of the screen to its place on the main screen.
public sealed partial class TalkingController
{
    private const float GatherSeconds = 1;
    private const float FlightSeconds = 1;
    private const float LandingSeconds = 1.5f;

    private readonly List<Node> _pointed = [];
    private Sequence? _flight;

    // Most buttons are a drawn shape with their picture in a child.
    private static Sprite? PictureOf(Node node) =>
        node.Get<Image>()?.Sprite ?? node.Children.Select(PictureOf).FirstOrDefault(sprite => sprite is not null);

    // A hidden button has no place in its row until it is shown and laid out.
    private static Vector3 PlaceOf(Node element)
    {
        element.Active = true;
        LayoutRule.RebuildNow(element.Parent!);
        Vector3 place = element.Position + new Vector3((new Vector2(0.5f) - element.Rect.Pivot) * element.Rect.Size, 0);
        element.Active = false;
        return place;
    }

    private Node? HidePointed(tTalk talk)
    {
        if (MainScreen?.ViewRoot.Find(talk.location) is not { } element) return null;
        element.Active = false;
        _pointed.Add(element);
        return element;
    }

    private void Point(UITalkingView view, tTalk talk)
    {
        Node? element = HidePointed(talk);
        UIManager.LockInput(false);
        // The words step aside for the flight; the veil stays, so the tower does not light up between two lines.
        view.tran_list.Alpha = view.img_moving.Alpha = 0;
        view.img_moving.Sprite = view.MiddleEffect.Sprite = element is null ? null : PictureOf(element);
        view.img_moving.Node.Active = view.StartEffect.Active = true;
        _flight = new Sequence()
            .AppendInterval(GatherSeconds)
            .AppendCall(TakeOff)
            .Append(view.img_moving.Node.TweenPosition(element is null ? Vector3.Zero : PlaceOf(element), FlightSeconds))
            .AppendCall(Land)
            .AppendInterval(LandingSeconds)
            .AppendCall(GoOn);

        void TakeOff()
        {
            view.MiddleEffect.Node.Active = true;
            view.img_moving.SetNativeSize();
            view.img_moving.Alpha = 1;
        }

        void Land()
        {
            element?.Active = true;
            view.StartEffect.Active = view.MiddleEffect.Node.Active = false;
            view.img_moving.Alpha = 0;
            view.EndEffect.Active = true;
        }

        void GoOn()
        {
            _flight = null;
            view.ResetFlight();
            UIManager.UnlockInput();
            PlayTalk();
        }
    }

    private void StopPointing()
    {
        if (_flight is not null) UIManager.UnlockInput();
        _flight?.Kill();
        _flight = null;
        _view.Loaded?.ResetFlight();
        foreach (Node element in _pointed) element.IfAlive()?.Active = true;
        _pointed.Clear();
    }
}
