namespace Wexo.Game;

/// <summary>The kinds of resource burst on screen.</summary>
public enum EResBrustType
{
    Currency = 0,
    Exp = 1,
    Dress = 2,
}
