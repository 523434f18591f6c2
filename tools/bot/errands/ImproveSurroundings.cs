/*
 * Turns trainings and shop pieces into offers with a common measure, score for price, and takes
 * the best. The main task may narrow them to trainings or to one shop; otherwise both compete, but
 * only while it asks for a star whose environment score is not reached. If the best is too dear,
 * nothing cheaper replaces it and the manuals are saved.
 */
namespace Wexo.Tools;

/// <summary>Spends manuals on the shops' furniture and on training: for the main task, or else for the next star's score.</summary>
internal sealed class ImproveSurroundings : Errand
{
    private static IEnumerable<BesideEntity> Shops => BesideManager.DicEntity.Values.Where(shop => shop.BesideRoomData.IsOpen);

    /// <summary>
    /// Managers at their last level are filtered out before the next grade is read. Grades of 10
    /// and 16 at a price of 3 give a rate of 2.
    /// </summary>
    private static IEnumerable<Offer> Trainings =>
        from manager in Save.Staff.Roster
        where manager.IsRecruited && !manager.IsMaxLvl()
        let row = manager.Config()
        let price = row.consume_num[manager.Lvl]
        select new Offer(price, (double)(row.grade[manager.Lvl + 1] - row.grade[manager.Lvl]) / price, new Chore($"train {row.id}", hands => Train(hands, row)));

    public override Chore? Find() =>
        Wanted().MaxBy(offer => offer.ScoreForPrice) is { } best && Save.Holds(ItemId.Manual, best.Price) ? best.Chore : null;

    private static IEnumerable<Offer> Wanted()
    {
        if (Save.Asked(TaskType.Train) is not null) return Trainings;
        if (Save.Asked(TaskType.besideBuyFur) is [uint id, _, uint level]) return Fittings(Shops.Where(shop => shop.BesideRoomData.Id == id), level);

        // After the last star NextStar is null, which makes the comparison false.
        bool isShort = Save.Floor.GetTotalScore(EnumDefine.EPropertyCondition.Enviroment) < Save.NextStar?.environment;
        return isShort && Save.Asked(TaskType.PropertyLv) is not null ? Trainings.Concat(Fittings(Shops, uint.MaxValue)) : [];
    }

    /// <summary>
    /// Pieces above topLevel are dropped; uint.MaxValue lifts that limit.
    /// </summary>
    private static IEnumerable<Offer> Fittings(IEnumerable<BesideEntity> shops, uint topLevel) =>
        from shop in shops
        from piece in Piece.OnOffer([.. shop.Pieces])
        where piece.Next.level <= topLevel
        select new Offer(piece.Price, piece.ScoreForPrice, new Chore($"buy {piece.Next.id}", hands => Buy(hands, shop, piece)));

    private static void Buy(Hands hands, BesideEntity shop, Piece piece)
    {
        var panel = hands.TapAt(shop, shop.Markers!.roombox.Node).Await<UIBesideInfoView>();
        hands.TapInList(panel.ScrollItem, piece.Position, "BtnClick").Tap(panel.BtnBuy);
    }

    private static void Train(Hands hands, tManager manager)
    {
        RoomEntity office = Save.Rooms.First(room => RoomController.IsManagerRoom(room.RoomData));
        // Tapping an active post in the managers' room brings up the roster that OpenPage waits
        // for.
        hands.TapIn(office, office.ListPropertyWorkPos.Last(post => post.Active).At("Node/BtnClick"));
        hands.Tap(Hire.OpenPage(hands, manager).BtnTrain);
    }

    private sealed record Offer(long Price, double ScoreForPrice, Chore Chore);
}
