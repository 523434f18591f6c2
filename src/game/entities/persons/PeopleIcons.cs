namespace Wexo.Game;

/// <summary>The sprites in persons' bubbles.</summary>
public static class PeopleIcons
{
    public const string Experience = "icon_exp_001";
    public const string Cash = "icon_cash_001";
    public const string Food = "icon_food";
}
