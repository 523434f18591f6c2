namespace Wexo.Game;

public sealed partial class BesideModel
{
    private readonly Dictionary<uint, BesideRentInfo> _dicRent = new(4);

    public static bool HasHireFur(BesideRoomData data, int category, int lvl) =>
        data.ListFurData.Exists(piece => piece.Category == category && piece.Lvl >= lvl);

    /// <summary>The first slot of that kind whose index is at least <paramref name="index"/>. A missing one is added, unbought.</summary>
    public static Furniture GetFurnitureByCategoryAndIndex(BesideRoomData data, uint category, uint index)
    {
        if (data.ListFurData.Find(piece => piece.Category == category && piece.Index >= index) is { } found) return found;

        var added = new Furniture { Category = category, Index = index };
        data.ListFurData.Add(added);
        return added;
    }

    /// <summary>Raises a piece by <paramref name="lvl"/> levels.</summary>
    public void NotifyFurUp(BesideRoomData data, Furniture furniture, uint lvl)
    {
        int position = data.ListFurData.IndexOf(furniture);
        if (position < 0) return;

        Data.FurLvlUp(data.Id, position, lvl);
        GamePlayer.GetModel<RoomModel>().CountFurniturePurchase();
    }

    /// <summary>Null for a building that the scene has not set up.</summary>
    public BesideRentInfo? GetBesideRentInfo(uint id) => _dicRent.GetValueOrDefault(id);

    public void UpdateBesideRentInfo(BesideEntity entity)
    {
        var building = entity.BesideRoomData;
        var rent = _dicRent[building.Id] = GetBesideRentInfo(building.Id) ?? new BesideRentInfo();
        rent.ClearInfo();
        if (!building.IsOpen) return;

        foreach (var piece in building.ListFurData)
        {
            if (piece.Lvl == 0 || RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl) is not { } row) continue;

            rent.furRent += Math.Max(0, row.rent_addition);
            rent.furTime += Math.Abs(row.time);
        }
    }

    /// <summary>The row of the building's panel that holds the first slot below the level, or else the first row.</summary>
    public int GetBesideInfoViewFurListItem(uint besideLvlId, uint category, uint lvl, bool byCategory)
    {
        if (BesideManager.GetBesideEntityByLvlId(besideLvlId) is not { } entity) return 0;

        return Math.Max(0, entity.Pieces.ToList().FindIndex(piece => (!byCategory || piece.Category == category) && piece.Lvl < lvl));
    }
}
