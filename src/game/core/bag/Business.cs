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

    /// <summary>
    /// Rounds a rent or a time up to a whole number; but an amount that comes out whole, such as 90 at a rate of 1.2, is not pushed up
    /// by the error of a rate that a float cannot hold exactly.
    /// </summary>
    public static int RoundUp(double amount) => (int)Math.Ceiling(Math.Round(amount, 3));

    /// <summary>A drop group's count as the bag takes it: cash by the rent rule, experience in seconds, anything else as it is.</summary>
    public static float ToGrant(uint itemId, float count, Func<float, float> rentRule)
    {
        if (itemId == BagController.GetCashSourceId()) return rentRule(count);

        bool isExperience = Table<tItem>.FindItemByID(itemId)?.itemType == EnumDefine.ItemType.CompanyExp;
        return isExperience ? count * DateTimeExtensions.SecondsPerHour : count;
    }
}
