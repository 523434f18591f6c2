/*
 * Gathers the next levels on offer in the built rooms and settles on one target by priority. A
 * target that cannot be paid yet yields no chore, so the money builds up for it. Power can
 * overrule the choice: if the target, or the room waiting to be built, would overload the supply,
 * a power source takes its place.
 */
namespace Wexo.Tools;

/// <summary>Saves up for one piece at a time: desks to let an office, the task's, a tenant's wish, or else the cheapest score.</summary>
internal sealed class Furnish : Errand
{
    /// <summary>The share of the supply that can be drawn without power cuts.</summary>
    private const double SafeLoad = 0.94;

    /// <summary>
    /// While the main task names a room, shop, manager or tower to pay for, wishes and score wait;
    /// desks to let and pieces the task names do not.
    /// </summary>
    private static bool IsSavingForTask =>
        Build.WantedRoom is not null || Build.WantedShop is not null || Save.Asked(TaskType.Hire) is not null || (Save.Task is { } task && Move.IsAskedFor(task));

    /// <summary>
    /// A draw of zero or less passes even under overload. With a supply of 1000 and 900 in use, 30
    /// more passes and 50 does not.
    /// </summary>
    public static bool HasPowerFor(int draw) => draw <= 0 || Save.Floor.PowerConsume + draw <= SafeLoad * Save.Floor.TotalPower;

    public override Chore? Find()
    {
        List<Offer> offers = [.. Save.BuiltRooms.SelectMany(OffersIn)];
        Offer? wanted = Cheapest(offers.Where(IsDeskToLet)) ?? Cheapest(offers.Where(IsAskedFor));
        if (!IsSavingForTask) wanted ??= Cheapest(offers.Where(IsWishedFor)) ?? offers.MaxBy(offer => offer.Piece.ScoreForPrice);

        // Power is negative for a piece that draws, so -30 becomes a draw of 30. Without a target,
        // the room to be built is measured instead.
        int draw = -wanted?.Piece.Power ?? (Build.WantedRoom is { } room ? Build.PowerFor(room) : 0);
        // If no source is on offer this leaves null, and nothing is bought.
        if (!HasPowerFor(draw)) wanted = offers.Where(offer => offer.Piece.Power > 0).MaxBy(offer => (double)offer.Piece.Power / offer.Piece.Price);

        return wanted is { Piece.IsAffordable: true }
            ? new Chore($"buy {wanted.Piece.Next.id} for {wanted.Room.RoomData.RoomName}", hands => Buy(hands, wanted))
            : null;
    }

    private static IEnumerable<Offer> OffersIn(RoomEntity room)
    {
        // Tapping an office whose contract is over opens the renewal.
        if (room.contractFullTrans.Active) return [];

        IEnumerable<FloorSlot> slots = room.RoomData.RoomConfig().floor_list.Select(FloorSlot.Of);
        // The slots keep the order of floor_list, because Piece.Position later picks the panel's
        // row by that index.
        return Piece.OnOffer([.. slots.Select(slot => RoomController.GetFurnitureData(room.RoomData, slot.Category, slot.Index))])
            .Select(piece => new Offer(room, piece));
    }

    private static Offer? Cheapest(IEnumerable<Offer> offers) => offers.MinBy(offer => offer.Piece.Price);

    /// <summary>
    /// An empty desk slot counts until the room meets the largest need among unlocked companies: if
    /// that is 6, a fifth and sixth desk are wanted, a seventh is not.
    /// </summary>
    private static bool IsDeskToLet(Offer offer)
    {
        RoomData room = offer.Room.RoomData;
        if (offer.Piece is not { Held: null } piece || piece.Kind != FloorModel._officeDeskId) return false;

        IEnumerable<tCompany> known = Table<tCompany>.TableValues.Where(company => Save.Companies.IsCompanyUnlock(company.id));
        bool isNeeded = room.CompanyId == 0 || Save.Asked(TaskType.signQualityCompany) is not null;
        return isNeeded && RoomController.GetFurnitureNum(room.RoomName, piece.Kind, 1) < known.Max(company => company.deskNeed);
    }

    private static bool IsAskedFor(Offer offer) => (Save.Asked(TaskType.buyFur), Save.Asked(TaskType.roomBuyFur)) switch
    {
        ([_, uint level, uint kind], _) => offer.Leads(kind, level),
        (_, [uint room, _, uint level, uint kind]) => offer.Leads(kind, level) && offer.Room.RoomData.RoomConfig().room_index == room,
        _ => false,
    };

    private static bool IsWishedFor(Offer offer) =>
        offer.Room.GetCompanyRequire().TryGetValue(offer.Piece.Kind, out FurRequireInfo? wish) && offer.Piece.Next.level <= wish.lvl;

    private static void Buy(Hands hands, Offer offer)
    {
        var panel = hands.TapIn(offer.Room, offer.Room.roombox.Node).Await<UIRoomInfoView>();
        // Checked before the purchase, so that no money goes to the wrong room.
        if (panel.RoomData != offer.Room.RoomData) throw new StepException($"a tap on {offer.Room.RoomData.RoomName} opened another room");

        hands.TapInList(panel.ScrollRect, () => panel.ListFurItem[offer.Piece.Position].BtnClick.Node).Tap(panel.BtnBuy);
    }

    private sealed record Offer(RoomEntity Room, Piece Piece)
    {
        /// <summary>
        /// Lower levels lead there too: for a task at level 3, a piece at level 1 is raised to 2
        /// and then 3.
        /// </summary>
        public bool Leads(uint kind, uint level) => Piece.Kind == kind && Piece.Next.level <= level;
    }
}
