namespace Wexo.Game;

/// <summary>Why a room's company gains experience or does not: the codes of <see cref="CompanyModel.CheckCompanyExpState"/>.</summary>
public static class RoomExpState
{
    public const int NoCompany = 0;
    public const int OffDuty = 1;
    public const int Broken = 2;
    public const int LastLevel = 3;
    public const int ContractOver = 4;
    public const int Dirty = 5;
    public const int Working = 99;
}
