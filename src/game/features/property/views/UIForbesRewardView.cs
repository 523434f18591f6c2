namespace Wexo.Game;

/// <summary>The popup that rounds off a purchase: the wealth that a car brings, or the house that is now the player's.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_FORBES_VIEW, Atlases = ["BigMap"])]
public sealed class UIForbesRewardView : View
{
    public Label tx_num => field ??= Text("HeadPanel/tx_num");
    public EventAdaptor btn_conform => field ??= Button("HeadPanel/btn_conform");

    private Node Wealth => field ??= At("HeadPanel/Glow/Wealth");
    private Image House => field ??= Picture("HeadPanel/Glow/House");
    private Label Note => field ??= Text("HeadPanel/Note");

    /// <summary>Says what the figure under it is.</summary>
    private Node Kind => field ??= At("HeadPanel/Kind");

    /// <summary>Wealth points under the wealth's own picture, named as such.</summary>
    public void ShowPoints(int points)
    {
        Show(isHouse: false);
        tx_num.Text = $"{points}";
        Note.Text = LanguageUtility.ToWords(PropertyTexts.CityTalks);
    }

    /// <summary>A house brings no wealth: the popup shows the house itself and says that it is the player's, with no figure.</summary>
    public void ShowHouse(tHouse house)
    {
        Show(isHouse: true);
        House.Sprite = GetSprite(house.icon);
        Note.Text = LanguageUtility.Format(PropertyTexts.HouseIsYours, LanguageUtility.ToWords(house.name));
    }

    private void Show(bool isHouse)
    {
        Wealth.Active = Kind.Active = tx_num.Node.Active = !isHouse;
        House.Node.Active = isHouse;
    }
}
