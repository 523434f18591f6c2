namespace Wexo.Game.Tables;

/// <summary>The groups of comments on the mail board.</summary>
public enum E_CompanyMailField
{
    E_CompanyMailField_GOOD = 0,
    E_CompanyMailField_SERVICE_BAD = 1,
    E_CompanyMailField_FURNITURE_BAD = 2,
    E_CompanyMailField_SURROUNDING_BAD = 3,
}
