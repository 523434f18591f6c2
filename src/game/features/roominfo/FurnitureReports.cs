/*
 * Sends one event for each purchase: a piece above level 1 counts as an upgrade, any other as new
 * furniture.
 */
namespace Wexo.Game;

/// <summary>The analytics of buying furniture, in rooms and in shops.</summary>
public static class FurnitureReports
{
    private const int UpgradeOperation = 2;

    /// <summary>Call it after paying.</summary>
    public static void Purchase(tFurniture bought, uint roomId, string moneyType)
    {
        if (bought.level > 1)
        {
            // The level reported is the one upgraded from: buying level 3 sends 2.
            GameAnalytics.NewBusinessEvent(
                "equipment_upgrade",
                ("equipment_id", $"{bought.furniture_id}"),
                ("equipment_level", bought.level - 1),
                ("room_id", roomId),
                ("operation_type", UpgradeOperation),
                ("scene_id", $"{GamePlayer.GetModel<FloorModel>().Data.BuildingId}"));
            return;
        }

        // The cost is a pair of currency id and amount. The balance is read here, so a call before
        // paying would report too much money left.
        GameAnalytics.NewBusinessEvent(
            "get_furniture",
            ("furniture_id", bought.furniture_id),
            ("furniture_name", LanguageUtility.ToWords(bought.name)),
            ("room_id", roomId),
            ("money_type", moneyType),
            ("cost_money", bought.cost[1]),
            ("left_money", BagController.GetItemCount((uint)bought.cost[0])));
    }
}
