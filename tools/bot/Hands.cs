namespace Wexo.Tools;

/// <summary>The bot's gestures. Unlike some of the driver's steps, none of them moves the camera or a list but by the pointer.</summary>
internal sealed class Hands(Driver game)
{
    private const int MostDrags = 14;
    private const int MostPopups = 200;

    private static readonly Vector2 Middle = new(360, 680);
    private static readonly Vector2 LongestDrag = new(360, 560);

    /// <summary>The buttons that put a view away and cost nothing, the likeliest first.</summary>
    private static readonly string[] Closers =
    [
        "UIOfflineView/RootPanel/SelectPanel/ClaimBtn", "UIRewardShowView/bg", "btn_skip", "BtnMaxClose", "CloseFlipPageBtn", "BtnCross", "BtnClose", "Btn_Close", "CloseBtn", "btn_close",
        "btn_quit", "QuitBtn", "closeBtn/returnIcon", "UIRoomInfoView/Mask", "UIBesideInfoView/Mask", "UIDialogView/BtnClick", "BtnReturn",
    ];

    public static UIHostView Hud => UIManager.GetView<UIHostView>()!;

    public Driver Game => game;

    // A notice that only tells (the clock behind the last visit, a save that failed) has one button, which closes it; a question's
    // Yes is never pressed to get rid of it.
    private static Node? NoticeButton =>
        UIManager.GetView<UIBtnTipsView>() is { IsShowed: true } tips && !tips.btnCancel.Node.Active && Aim.At(tips.btnYes.Node) is not null
            ? tips.btnYes.Node
            : null;

    private static bool IsScreenFree =>
        Driver.IsInTower && !UIManager.IsInputLocked && !GuideController.HasPopup && Aim.At(Hud.BtnTask.Node) is not null;

    /// <summary>Does what the tutorial asks and closes every view, until the main screen is free.</summary>
    public void ClearScreen()
    {
        for (int turn = 0; turn < MostPopups; turn++)
        {
            if (Driver.GuideStep is not null) game.Follow();
            else if (IsScreenFree) return;
            else if (Closers.FirstOrDefault(game.CanTap) is { } closer) game.Tap(closer).Wait(0.2);
            else if (NoticeButton is { } ok) game.Tap(ok).Wait(0.2);
            else game.Wait(0.25);
        }

        throw new StepException($"the main screen does not come free:\n{game.Tree(UINode.UiRoot.Name)}");
    }

    public Hands Tap(Component button) => Tap(button.Node);

    public Hands Tap(Node node)
    {
        game.Tap(node).Settle();
        return this;
    }

    public Hands Tap(string path)
    {
        game.Tap(path).Settle();
        return this;
    }

    /// <summary>The view, once it is on the screen.</summary>
    public T Await<T>() where T : View
    {
        game.Until(() => UIManager.GetView<T>() is { IsShowed: true }, seconds: 3, what: $"'{typeof(T).Name} is shown'");
        return UIManager.GetView<T>()!;
    }

    /// <summary>Goes to a room's floor and taps something of it.</summary>
    public Hands TapIn(RoomEntity room, Node node) => GoToFloor(room.RoomData.RoomConfig().floor_belong).TapInScene(node);

    public Hands TapAt(BesideEntity shop, Node node) => GoToFloor(1).TapInScene(node);

    public Hands TapInList(ScrollView list, int index, string button) => TapInList(list, () =>
        list.Content.Node.Children.FirstOrDefault(row => row.Active && row.Name == $"Item{index}")?.Find(button));

    /// <summary>Turns the wheel over a list until the entry can be tapped, and taps it.</summary>
    public Hands TapInList(ScrollView list, Func<Node?> entry)
    {
        Vector2 over = list.Node.Rect.WorldArea.Centre;
        for (int turn = 0; turn < 3 * MostDrags; turn++)
        {
            if (entry() is { } node && Aim.At(node) is not null) return Tap(node);

            game.Point(over.X, over.Y).Wheel(turn < MostDrags ? -1 : 1);
        }

        throw new StepException($"the entry is not to be found in {list.Node.Path}");
    }

    private Hands GoToFloor(int floor)
    {
        game.Until(() => !FloorController.IsCameraMove, seconds: 10);
        for (int taps = Math.Abs(floor - FloorModel.FloorNum); taps > 0; taps--) Tap(floor > FloorModel.FloorNum ? Hud.BtnUp : Hud.BtnDown);
        return this;
    }

    private Hands TapInScene(Node node)
    {
        for (int drags = 0; drags < MostDrags && node.ActiveInScene && Aim.At(node) is null && IsScreenFree; drags++)
        {
            Vector2 offset = Vector2.Clamp(Camera.Main!.WorldToScreen(node.Position) - Middle, -LongestDrag, LongestDrag);
            Vector2 from = BareGroundNear(Middle + (offset / 2));
            game.Drag(from.X, from.Y, from.X - offset.X, from.Y - offset.Y).Wait(0.2);
        }

        return Tap(node);
    }

    /// <summary>A drag that began on a marker would press it.</summary>
    private static Vector2 BareGroundNear(Vector2 point) =>
        Enumerable.Range(0, MostDrags).Select(step => point + new Vector2(0, (step % 2 == 0 ? 15 : -15) * step))
            .FirstOrDefault(spot => Pointers.TopHit(spot) is null, point);
}
