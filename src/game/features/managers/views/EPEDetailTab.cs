namespace Wexo.Game;

/// <summary>The pages of a manager's detail. Skins have no tab yet.</summary>
public enum EPEDetailTab
{
    None,
    Atb,
    Introduce,
    Skin,
}
