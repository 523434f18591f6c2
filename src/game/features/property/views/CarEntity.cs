namespace Wexo.Game;

/// <summary>One parking place of a garage or a car shop, with the panel above it.</summary>
public sealed class CarEntity : Widgets
{
    /// <summary>The model that every car on a stand is made from; its child "Node" shows the car's sprite.</summary>
    public const string ModelPath = "Model/Car/BossCar_001.prefab";

    /// <summary>The object id by which a tap on a car differs from one on the ground.</summary>
    public const int TapId = 20000;

    private const string Bottom = "Canvas/Panel/Bottom";

    public Node root => Root;

    /// <summary>The parking place, which stays behind when the car moves.</summary>
    public Node Place => Root.Parent!;

    /// <summary>0 for an empty place.</summary>
    public uint carId { get; private set; }

    public Node carUI => field ??= At("Canvas/Panel");

    public Label carName => field ??= Text("Canvas/Panel/Top/CarName");

    public Image carIcon => field ??= Picture("Canvas/Panel/Top/CarIcon");

    public Node bottomUI => field ??= At(Bottom);

    public Label carDesc => field ??= Text($"{Bottom}/DescBg/CarDesc");

    public Label forbesTxt => field ??= Text($"{Bottom}/Forbes/ForbesTxt");

    public Label priceTxt => field ??= Text($"{Bottom}/BuyBtn/Price/PriceTxt");

    public EventAdaptor buyBtn => field ??= Button($"{Bottom}/BuyBtn");

    public EventAdaptor driveBtn => field ??= Button($"{Bottom}/DriveBtn");

    public Label driveTxt => field ??= Text($"{Bottom}/DriveBtn/Txt");

    public EventAdaptor sellBtn => field ??= Button($"{Bottom}/SellBtn");

    public void InitCarEntity(Node carRoot, uint id)
    {
        Bind(carRoot);
        SetCar(id);
    }

    public void SetCar(uint id) => carId = id;

    public void Describe(tCar car, Sprite? logo)
    {
        carIcon.Sprite = logo;
        carName.Text = LanguageUtility.ToWords(car.name);
        carDesc.Text = LanguageUtility.ToWords(car.category);
        forbesTxt.Text = LanguageUtility.Format(PropertyTexts.CarWealth, car.wealthBuff.ToDisplayString());
        priceTxt.Text = car.price.ToDisplayString();
    }

    public void ShowInUse(bool isInUse)
    {
        driveTxt.Text = LanguageUtility.ToWords(isInUse ? PropertyTexts.InUse : PropertyTexts.Drive);
        driveBtn.SetUsable(!isInUse);
    }

    public void ShowPanle(bool state) => root.SetActivate(state);

    public void ShowUI(bool state) => carUI.SetActivate(state);

    public void SetBottom(bool state) => bottomUI.SetActivate(state);

    /// <summary>A shop offers to buy; a garage to drive and to sell.</summary>
    public void IsCarShop(bool state)
    {
        buyBtn.SetActivate(state);
        driveBtn.SetActivate(!state);
        sellBtn.SetActivate(!state);
    }
}
