/*
 * Fills the furniture slots of the shops beside the tower and keeps each shop's score in step with
 * the levels in ListFurData. At set-up RecuclateFur raises the levels, InitBesideFur scores and
 * places the pieces, and InitBesideScore then adds each open shop to the tower's total. In play, a
 * purchase goes through OnBuyBesideFurEvent, which places the new model and adds only the
 * difference in score. Models come from a pool through a callback, so CreateBesideFur checks the
 * slot's level again on arrival.
 */
namespace Wexo.Game;

// The furniture of the beside buildings, and the environment score that it brings.
public sealed partial class FloorController
{
    /// <summary>Raises each slot to the level that it starts with.</summary>
    private static void RecuclateFur(BesideRoomData shop, tSurroundingLevel level)
    {
        // A slot holds category, index and starting level, in that order. With a starting level of
        // 2, a piece at level 1 rises to 2 and one at level 3 stays, so bought levels survive each
        // set-up.
        foreach (uint[] slot in level.GetFurnitureList().Values)
        {
            Furniture piece = BesideModel.GetFurnitureByCategoryAndIndex(shop, slot[0], slot[1]);
            piece.Lvl = Math.Max(piece.Lvl, slot[2]);
        }
    }

    /// <summary>
    /// Every open shop counts towards the stars, also one that stands by another tower: the shops in this scene were scored as
    /// they were set up, the others are scored here from their furniture.
    /// </summary>
    private static void InitBesideScore()
    {
        foreach (BesideRoomData shop in GamePlayer.MainPlayer.PlayerData.BesideData.DicBesideInfo.Values.Where(shop => shop.IsOpen))
        {
            if (BesideManager.GetBesideEntity(shop.Id) is null) ScoreFromFurniture(shop);
            _floorModel.AddTotalScore(EnumDefine.EPropertyCondition.Enviroment, (int)shop.GetScore(), isShowPopUp: false);
        }

        EventEmitter.Emit(EventCollection.OnlyRefreshStarUIEvent);
    }

    private static void ScoreFromFurniture(BesideRoomData shop)
    {
        // Starting from zero keeps a repeated call from counting the furniture twice. Slots at
        // level 0 are empty, and a piece without a table row adds nothing.
        shop.ClearScore();
        foreach (Furniture piece in shop.ListFurData.Where(piece => piece.Lvl != 0))
        {
            if (RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl) is { } row) shop.AddScore(row.score);
        }
    }

    private void InitBesideFur(BesideEntity entity, bool isNewBuild)
    {
        BesideRoomData shop = entity.BesideRoomData;
        if (!shop.IsOpen) return;

        shop.ClearScore();
        // The loop walks a copy, so the calls inside it may change ListFurData without breaking it
        // off.
        foreach (Furniture piece in shop.ListFurData.ToArray())
        {
            if (piece.Lvl == 0 || RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl) is not { } row) continue;

            // At set-up the tower's total takes the whole score afterwards; a shop that opens in play adds to it at once.
            if (isNewBuild) _besideModel.AddScore(entity, row.score);
            else shop.AddScore(row.score);
            // Experience is given only when the shop opens in play; at set-up it would be given
            // again with each load.
            if (isNewBuild && row.progressValue > 0) _besideModel.AddRoomExp(entity, (int)row.progressValue);
            CreateBesideFur(entity, row, piece.Index, isBuyFur: false);
        }
    }

    private void CreateBesideFur(BesideEntity entity, tFurniture row, uint index, bool isBuyFur)
    {
        RecyclePreBuy();
        (BesideRoomData shop, uint category) = (entity.BesideRoomData, (uint)row.furniture_id);
        if (FurnitureSlots.FindSet(entity.TransFurniture, category, index) is not { } set)
        {
            ULogger.Error(0, "Can't find {0}", $"{shop.RoomName()}/{category}_{index}");
            return;
        }

        GetFurFromPool($"{category}_{row.level}_{set.Name}", model =>
        {
            if (model is null) return;
            // The slot may have been upgraded while the model was on its way. If level 3 was
            // bought before the level 2 model arrives, the late one goes back to the pool and does
            // not cover the newer.
            if (BesideModel.GetFurnitureByCategoryAndIndex(shop, category, index).Lvl > row.level)
            {
                RecycleFurToPool(model);
                return;
            }

            PlaceFur(set, model, isBuyFur);
            // Only a model with a seat among its direct children is announced, together with the
            // id of the node that holds its set.
            if (!model.Children.Any(child => child.Tag == FurnitureRule.SeatTag)) return;

            var placed = EventCollection.BesideFurEvent;
            (placed.besideId, placed.hashCode, placed.furId) = (shop.Id, set.Parent!.Id, row.id);
            EventEmitter.Emit(placed);
        });
    }

    private void OnSelectBesideFurEvent(SelectBesideFurEvent select)
    {
        if (BesideManager.GetBesideEntity(select.besideId) is not { } entity) return;

        SelectBesideFur(entity, select.category, select.lvl, select.index);
    }

    private void SelectBesideFur(BesideEntity entity, uint category, uint lvl, uint index)
    {
        if (FurnitureSlots.FindSet(entity.TransFurniture, category, index) is { } set) SelectFur(set, $"{category}_{lvl}");
    }

    private void OnBuyBesideFurEvent(BuyBesideFurEvent buy)
    {
        if (BesideManager.GetBesideEntity(buy.besideId) is not { } entity) return;
        if (RoomController.GetFurConfigByCateAndLvl(buy.category, buy.lvl) is not { } now) return;

        // The level below is the base for the gains. A piece without such a row is compared with
        // an empty one, so its whole score and rent count as gain.
        tFurniture before = RoomController.GetFurConfigByCateAndLvl(buy.category, buy.lvl - 1) ?? new tFurniture();
        AudioT.Play(Sounds.Purchase);
        CreateBesideFur(entity, now, buy.index, isBuyFur: !buy.isGMBuy);
        // Only a rise counts: going from a score of 30 to 45 adds 15, and an equal or lower score
        // changes nothing.
        if (now.score > before.score)
        {
            _besideModel.AddScore(entity, now.score - before.score);
            ShowGain(CommonTexts.EnvironmentScoreGain, now.score - before.score);
        }

        if (now.rent_addition > before.rent_addition) ShowGain(BesideTexts.RentGain, now.rent_addition - before.rent_addition);
    }
}
