namespace Wexo.Game;

/// <summary>How a grant is shown. Only an unshown one announces the new amount at once.</summary>
public enum EShowType
{
    None = 0,
    FlyIcon = 1,
    Popup = 2,
}
