namespace Wexo.Game.Tables;

/// <summary>The groups of comments on the mail board.</summary>
public enum E_CompanyMailField
{
    GOOD = 0,
    SERVICE_BAD = 1,
    FURNITURE_BAD = 2,
    SURROUNDING_BAD = 3,
}
