namespace Wexo.Game;

/// <summary>Turns the hours in which drop groups count cash and experience into amounts.</summary>
public static class Business
{
    private const int RentsPerHour = 120;

    private static float TotalRent => GamePlayer.GetModel<FloorModel>().GetAwardTotalRent();

    private static float MaxRent => GamePlayer.GetModel<FloorModel>().GetMaxRent();

    /// <summary>So many hours of the rent that rewards are measured by.</summary>
    public static float FloorTotalRent(float num) => TotalRent * num * RentsPerHour;

    /// <summary>So many hours of the highest rent.</summary>
    public static float FloorMaxRent(float num) => MaxRent * num * RentsPerHour;

    /// <summary>A drop group's count as the bag takes it: cash by the rent rule, experience in seconds, anything else as it is.</summary>
    public static float ToGrant(uint itemId, float count, Func<float, float> rentRule)
    {
        if (itemId == BagController.GetCashSourceId()) return rentRule(count);

        bool isExperience = Table<tItem>.FindItemByID(itemId)?.itemType == EnumDefine.ItemType.CompanyExp;
        return isExperience ? count * DateTimeExtensions.SecondsPerHour : count;
    }
}
