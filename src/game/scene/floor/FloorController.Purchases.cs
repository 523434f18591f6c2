namespace Wexo.Game;

// What a purchase of furniture brings: the model, power, score and a tip for each gain.
public sealed partial class FloorController
{
    private static void ShowGain(uint textId, float gain)
    {
        EventCollection.ScoreTipsEvent.content = GainText(textId, gain);
        EventEmitter.Emit(EventCollection.ScoreTipsEvent);
    }

    internal static string GainText(uint textId, float gain) => LanguageUtility.Format(textId, Math.Round(gain, 3));

    private static void RefreshWishes(RoomData room, RoomEntity entity)
    {
        if (RoomController.IsOffice(room))
        {
            entity.RefreshCompanyRequireSatisfy();
            if (entity.IsCompanyAllRequireSatisfy()) entity.SatisfyBehavior();
        }
        else if (RoomController.IsToilet(room) || RoomController.IsMeetingRoom(room))
        {
            PlaceManager.GetEntityPlace(room.RoomName)?.RefreshFurnitureRequireSatisfy();
        }
    }

    private void OnBuyFur(BuyFurEvent buy)
    {
        if (RoomController.GetRoomEntity(buy.roomName) is not { } entity) return;

        (RoomData room, uint category, uint lvl) = (entity.RoomData, buy.category, buy.lvl);
        AudioT.Play(Sounds.Purchase);
        CreateFur(room, entity, category, lvl, buy.index, isBuyFur: !buy.isGMBuy);
        if (room.CompanyId == 0 && category == FloorModel._officeDeskId) CommonRefreshRoomState(room.RoomName);
        RefreshWishes(room, entity);

        // After the wishes, since meeting the last of them lifts the rent.
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        if (RoomController.GetFurConfigByCateAndLvl(category, lvl) is not { } bought) return;

        ApplyGains(room, bought, RoomController.GetFurConfigByCateAndLvl(category, lvl - 1) ?? new tFurniture());
    }

    private void ApplyGains(RoomData room, tFurniture now, tFurniture before)
    {
        CountPower(now.power_consume, now.power_consume - before.power_consume);
        if (now.score != 0) _roomModel.AddRoomScore(room.RoomName, now.score - before.score);
        if (now.expAddspeed != 0 && now.expAddspeed != before.expAddspeed) room.ExpAddSpeed(now.expAddspeed - before.expAddspeed);
        foreach ((uint text, float gain) in GainsOf(now, before)) ShowGain(text, gain);
    }

    /// <summary>The gains that a piece bought at one level over the level before it shows, each with its text, in the order they rise.</summary>
    internal static IEnumerable<(uint Text, float Gain)> GainsOf(tFurniture now, tFurniture before)
    {
        if (now.score != 0 && now.score != before.score) yield return (CommonTexts.FurnitureScoreGain, now.score - before.score);
        if (now.rent_addition > Math.Max(0, before.rent_addition)) yield return (SceneTexts.RentGain, now.rent_addition - before.rent_addition);
        if (now.expAddspeed != 0 && now.expAddspeed != before.expAddspeed) yield return (SceneTexts.ExpSpeedGain, now.expAddspeed - before.expAddspeed);
        if (now.addexp > Math.Max(0, before.addexp)) yield return (SceneTexts.VisitExpGain, now.addexp - before.addexp);
        if (now.time != 0) yield return (SceneTexts.TimeSaved, MathF.Abs(now.time) - MathF.Abs(before.time));
    }

    /// <summary>Adds to the supply for a piece that makes power, and to the demand for one that uses it.</summary>
    private void CountPower(int powerOfPiece, int amount)
    {
        if (powerOfPiece > 0) _floorModel.AddTotalPower(amount);
        else if (powerOfPiece < 0) _floorModel.ReducePower(amount);
    }
}
