/*
 * Turns the saved set of hired ids into bonus totals by kind, held in static dictionaries that
 * outlive any one model. The constructor and each successful hire rebuild both tables from the
 * saved ids, so nothing is added to them piecemeal. A hire is saved first, then counted, then
 * announced, so listeners already find the new totals.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>Hires shop employees and sums their bonuses.</summary>
public sealed class ShopEmployeeModel : Model
{
    public static readonly Dictionary<ValueProperty, float> ShopEmployeePropertys = new()
    {
        [ValueProperty.MoneyEnhance] = 0,
        [ValueProperty.OfflineLimit] = 0,
        [ValueProperty.Speed] = 0,
        [ValueProperty.BuffMoney] = 0,
    };

    /// <summary>The bonus of each hired employee who raises income.</summary>
    public static readonly Dictionary<uint, float> ShopEmployeeIncome = [];

    public ShopEmployeeModel(GamePlayer player)
        : base(player)
    {
        ShopEmployeeData = player.PlayerData.ShopEmployeeData;
        ReCaculateShopEmployeeProperty();
    }

    public ShopEmployeeData ShopEmployeeData { get; }

    /// <summary>False when the employee is already hired.</summary>
    public bool GetNewShopEmployee(uint id)
    {
        if (ShopEmployeeData.employees.Contains(id)) return false;

        ShopEmployeeData.AddEmployees(id);
        ReCaculateShopEmployeeProperty();
        // The event object is shared, so the id is written just before it is sent.
        EventCollection.NewShopEmployeeEvent.id = id;
        EventEmitter.Emit(EventCollection.NewShopEmployeeEvent);
        return true;
    }

    private void ReCaculateShopEmployeeProperty()
    {
        foreach (ValueProperty kind in ShopEmployeePropertys.Keys) ShopEmployeePropertys[kind] = 0;
        ShopEmployeeIncome.Clear();
        foreach (uint id in ShopEmployeeData.employees)
        {
            // An id without a table row adds nothing but stays in the save.
            if (Table<tShopEmployee>.FindItemByID(id) is not { } employee) continue;

            ValueProperty kind = employee.propertyType;
            // Bonuses of one kind add up: 0.25 and 0.5 give 0.75. A kind not listed above starts
            // from 0.
            ShopEmployeePropertys[kind] = ShopEmployeePropertys.GetValueOrDefault(kind) + employee.propertyNum;
            if (kind == ValueProperty.MoneyEnhance) ShopEmployeeIncome[id] = employee.propertyNum;
        }
    }
}
