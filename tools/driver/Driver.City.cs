namespace Wexo.Tools;

// The city map, and the houses and car shops that it leads to.
public sealed partial class Driver
{
    private const string CityMap = "UICityMapView";

    /// <summary>Opens the map by its button, and waits for the curtain.</summary>
    [ScriptStep]
    public Driver OpenMap() => Tap("Menu/BtnMap").Until(CityMap).AwaitCurtain();

    [ScriptStep]
    public Driver AwaitCurtain() => Wait(0.2).Gone("UISceneSwitchView").Settle();

    /// <summary>Drags the map until a node of it is near the middle of the screen.</summary>
    [ScriptStep]
    public Driver DragMapTo(string path)
    {
        const int MostDrags = 12;
        const float NearEnough = 150;
        (Vector2 middle, Vector2 reach) = (new(360, 640), new(280, 380));
        for (int drags = 0; drags < MostDrags; drags++)
        {
            Vector2 offset = Vector2.Clamp(Placed(path).Position.XY() - middle, -reach, reach);
            if (offset.Length() < NearEnough) break;

            (Vector2 from, Vector2 to) = (middle + (offset / 2), middle - (offset / 2));
            Drag(from.X, from.Y, to.X, to.Y, seconds: 1).Wait(1);
        }

        return this;
    }

    // A name of the map hides while the top bar would cut it, and is still where the map would bring it.
    private Node Placed(string path) => Stage.ActiveNodes().FirstOrDefault(node => EndsWith(node, path)) ?? Find(path);

    [ScriptStep]
    public Driver UnlockDistrict(int region) =>
        DragMapTo($"district_{region}/Lock/Sign/BtnUnlock").Tap($"district_{region}/Lock/Sign/BtnUnlock").Step();

    /// <summary>Taps the bubble over a building, named by its model. That opens its card, or enters it if it is the player's own.</summary>
    [ScriptStep]
    public Driver TapBuilding(string modelName)
    {
        string bubble = $"Unlock/{modelName}/CityMapBubble";
        DragMapTo(bubble);
        if (IsVisible($"{bubble}/OwnBg")) return Tap($"{bubble}/OwnBg").AwaitCurtain();
        return Tap($"{bubble}/bg").Until("BuildingInfo/anchor").Step();
    }

    [ScriptStep]
    public Driver CloseBuildingCard()
    {
        // Beside the card, which hangs above its building or, near a district's sign, below it; and off the signs, which take their own taps.
        bool isBelow = Find("BuildingInfo/anchor").Rect.Pivot.Y > 0.5f;
        Vector2[] beside = isBelow ? [new(360, 1000), new(120, 1000), new(600, 1000), new(360, 1150)] : [new(360, 300), new(120, 300), new(600, 300), new(360, 180)];
        Vector2 point = Array.Find(beside, at => Pointers.TopHit(at)?.Name == "BtnClose");
        if (point == default) throw new StepException("no point beside the building's card closes it");
        return Tap(point.X, point.Y).Gone("BuildingInfo/anchor");
    }

    /// <summary>Goes from the map into a house or a car shop, and hears out whoever greets the boss.</summary>
    [ScriptStep]
    public Driver Visit(string modelName)
    {
        TapBuilding(modelName);
        if (IsVisible("bottom/BtnGo")) Tap("bottom/BtnGo").AwaitCurtain();
        return HearOut().Wait(1);
    }

    /// <summary>Taps through the dialogue that is playing, if any.</summary>
    [ScriptStep]
    public Driver HearOut()
    {
        const int MostTaps = 60;
        const string Next = "UIDialogView/BtnClick";
        for (int taps = 0; taps < MostTaps && Settle().IsVisible(Next); taps++) Tap(Next);
        return Gone(Next);
    }

    /// <summary>Selects the car on a parking place, counted from 1.</summary>
    [ScriptStep]
    public Driver TapCar(int place)
    {
        Node car = Find($"Cars/pos{place}/carPos");
        FloorController.LookAt(car.Position);
        Wait(1);
        // The roof, which a neighbour's open panel leaves free.
        Vector2 point = Camera.Main!.WorldToScreen(car.Position + (Vector3.UnitY * 0.6f));
        return Tap(point.X, point.Y).Until($"pos{place}/carPos/Canvas/Panel/Bottom", 1).Wait(1.5);
    }
}
