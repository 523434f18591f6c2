namespace Wexo.Game;

// The cars on their stands: showing, selecting and driving them.
public abstract partial class VisitController
{
    private const string _spritePath = "Atlas/Scene_vehicle.spriteatlas";
    private const string _iconSpritePath = "UI/Atlas/SpriteAtlas/CarLogo.spriteatlas";

    private readonly Dictionary<CarEntity, Node> _carsObj = [];
    private Atlas? _spriteAtlas;
    private Atlas? _iconSpriteAtlas;
    private CarFacing? _facing;

    /// <summary>One stand for each parking place, in order.</summary>
    protected List<CarEntity> Cars { get; } = [];

    protected CarEntity? Selected { get; private set; }

    /// <summary>The car that has left its stand. While there is one, no other can be selected.</summary>
    protected CarEntity? Moving { get; set; }

    /// <summary>The picture of a car at rest.</summary>
    protected abstract string StandingView(tCar car);

    /// <summary>Sets the buttons of a stand that holds a car.</summary>
    protected abstract void SettingCarUI(CarEntity stand, tCar car);

    protected virtual void OnSelected(CarEntity stand)
    {
    }

    protected virtual void OnDeselected(CarEntity stand)
    {
    }

    protected virtual void CarUpdate(MonoAdaptor adaptor)
    {
        if (Moving is { } stand) _facing?.Follow(stand.root.Position.XY());
    }

    /// <summary>Puts a car on each of the scene's places; 0 leaves a place empty.</summary>
    protected void InitCars(IEnumerable<uint> carIds)
    {
        foreach ((int index, uint id) in carIds.Index())
        {
            var stand = new CarEntity();
            stand.InitCarEntity(GetCarPos(index), id);
            Cars.Add(stand);
        }

        Grounds.At("ClickGround").GetOrAdd<WorldEventAdaptor>().OnTap(() => ClickCar(null));
        LoadAtlas(_spritePath, vehicles => LoadAtlas(_iconSpritePath, logos =>
        {
            (_spriteAtlas, _iconSpriteAtlas) = (vehicles, logos);
            LoadModel(CarEntity.ModelPath, FillStands);
        }));
    }

    /// <summary>The parking place of a stand, counted from 0.</summary>
    private Node GetCarPos(int index) => Grounds.At($"Cars/pos{index + 1}/carPos");

    /// <summary>Drives a car along its place's path.</summary>
    protected void StartMove(CarEntity stand, Action reachedEnd)
    {
        string view = Table<tCar>.Get(stand.carId).pfbName;
        WorldSprite? picture = _carsObj.GetValueOrDefault(stand)?.At<WorldSprite>("Node");
        _facing = picture is null ? null : new CarFacing(picture, _spriteAtlas?.Find(view), _spriteAtlas?.Find($"{view}_1"));
        Moving = stand;
        stand.SetBottom(false);
        stand.ShowUI(false);
        stand.root.KillTweens();

        var mover = stand.root.At<PathMover>();
        (mover.Path, mover.ReachedEnd) = (stand.Place.At<WaypointPath>("CarPath"), reachedEnd);
        mover.Begin();
    }

    private void FillStands(Node? template)
    {
        foreach ((int index, CarEntity stand) in Cars.Index())
        {
            if (Table<tCar>.FindItemByID(stand.carId) is not { } car) continue;

            stand.ShowPanle(true);
            stand.Describe(car, _iconSpriteAtlas?.Find(car.logo));
            SettingCarUI(stand, car);
            if (template is null) continue;

            Node model = _carsObj[stand] = LoaderMgr.InstanceSync(template, stand.root);
            model.Name = car.pfbName;
            model.At<WorldSprite>("Node").Sprite = _spriteAtlas?.Find(StandingView(car));
            var box = model.GetOrAdd<WorldEventAdaptor>();
            (box.ObjectId, box.SecondId) = (CarEntity.TapId, (uint)index);
            box.OnTap(() => ClickCar(stand));
        }
    }

    /// <summary>A tap on a car selects its stand, and one on the ground around them lets the selected one go.</summary>
    private void ClickCar(CarEntity? stand)
    {
        if (Moving is not null) return;
        if (stand is not null) AudioT.Play(Sounds.Button);
        if (stand == Selected) return;

        if (Selected is { } former)
        {
            former.SetBottom(false);
            OnDeselected(former);
        }

        Selected = stand;
        if (stand is null) return;

        stand.SetBottom(true);
        OnSelected(stand);
    }

    private void ClearStands()
    {
        foreach (Node model in _carsObj.Values) LoaderMgr.DestorySync(model);
        _carsObj.Clear();
        Cars.Clear();
        (Selected, Moving, _facing, _spriteAtlas, _iconSpriteAtlas) = (null, null, null, null, null);
    }
}
