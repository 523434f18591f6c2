namespace Wexo.Game;

// Whether the room's furniture meets its tenant's wishes.
public sealed partial class RoomEntity
{
    private readonly Dictionary<uint, FurRequireInfo> _dicRequire = new(8);
    private readonly List<uint> _listCategory = new(8);
    private int _fitNum;
    private int _totalNum;

    // The slots that have reached their wish's level, so that the panel's counts follow each purchase.
    private int _fitSlotNum;

    public Dictionary<uint, FurRequireInfo> GetCompanyRequire() => _dicRequire;

    /// <summary>The wished-for kinds, in the company's order.</summary>
    public List<uint> GetRequireList() => _listCategory;

    public bool IsCompanyAllRequireSatisfy() => CountFit() == _dicRequire.Count;

    public float GetRequireProgress() => _totalNum == 0 ? 1 : (float)_fitNum / _totalNum;

    /// <summary>Reads the wishes of whoever rents the room now.</summary>
    public void UpdateCompanyRequire()
    {
        _dicRequire.Clear();
        _listCategory.Clear();
        if (RoomData.CompanyId == 0) return;

        foreach (int wishId in Table<tCompany>.Get(RoomData.CompanyId).facility_requirement)
        {
            var wish = Table<tFurniture>.Get((uint)wishId);
            uint category = (uint)wish.furniture_id;
            if (_dicRequire.TryAdd(category, new FurRequireInfo { lvl = wish.level })) _listCategory.Add(category);
        }

        RefreshCompanyRequireSatisfy();
    }

    /// <summary>Holds the furniture against the wishes again, and announces a change.</summary>
    public void RefreshCompanyRequireSatisfy()
    {
        foreach (var wish in _dicRequire.Values) wish.ClearCount();
        foreach (int[] row in RoomData.RoomConfig().floor_list)
        {
            var slot = FloorSlot.Of(row);
            if (!_dicRequire.TryGetValue(slot.Category, out var wish)) continue;

            wish.CountSlot(RoomController.GetFurnitureByCategoryAndIndex(RoomData, slot.Category, slot.Index)?.Lvl ?? 0);
        }

        (int oldFit, int oldTotal, int oldFitSlots) = (_fitNum, _totalNum, _fitSlotNum);
        (_fitNum, _totalNum, _fitSlotNum) = (CountFit(), _dicRequire.Count, _dicRequire.Values.Sum(wish => wish.fitSlotNum));
        bool isChanged = (RoomData.CompanyId != 0 && (_fitNum != oldFit || _fitSlotNum != oldFitSlots)) || _totalNum != oldTotal;
        if (!isChanged) return;

        EventCollection.RefreshCompanyRequireEvent.roomName = RoomData.RoomName;
        EventEmitter.Emit(EventCollection.RefreshCompanyRequireEvent);
    }

    private int CountFit()
    {
        int count = 0;
        foreach (var wish in _dicRequire.Values)
        {
            if (wish.isFit) count++;
        }

        return count;
    }
}
