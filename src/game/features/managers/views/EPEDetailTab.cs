namespace Wexo.Game;

/// <summary>The pages of a manager's detail. Skins have no tab.</summary>
public enum EPEDetailTab
{
    None,
    Atb,
    Introduce,
    Skin,
}
