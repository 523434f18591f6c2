/*
 * Holds one property per saved table, and the property list itself defines the save. Constructing
 * the object loads the tables through the property initialisers, and TableTypes reads the same
 * properties by reflection. Creat is the way in: it constructs the set, then checks the shared
 * failure flag and hands out either the full set or null. GamePlayer keeps the result and reaches
 * its own bookkeeping through LifeCycleData.
 */
using System.Reflection;

namespace Wexo.Game;

/// <summary>The player's saved tables, loaded in the order in which they are declared.</summary>
public sealed class PlayerData(uint playerID)
{
    /// <summary>The tables that make up a save, on disk and in the cloud.</summary>
    public static IReadOnlyList<Type> TableTypes { get; } =
        [.. typeof(PlayerData).GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(table => table.PropertyType)];

    /// <summary>
    /// Initialisers run from top to bottom, so moving a line changes the load order. A new public
    /// instance property here also joins TableTypes, so its type must be a table.
    /// </summary>
    public BaseData BaseData { get; } = Load<BaseData>(playerID);
    public FloorData FloorData { get; } = Load<FloorData>(playerID);
    public CityMapData CityMapData { get; } = Load<CityMapData>(playerID);
    public CompanyData CompanyData { get; } = Load<CompanyData>(playerID);
    public SettingData SettingData { get; } = Load<SettingData>(playerID);
    public PhoneData PhoneData { get; } = Load<PhoneData>(playerID);
    public TaskData TaskData { get; } = Load<TaskData>(playerID);
    public ShopData ShopData { get; } = Load<ShopData>(playerID);
    public DialogData DialogData { get; } = Load<DialogData>(playerID);
    public ShopEmployeeData ShopEmployeeData { get; } = Load<ShopEmployeeData>(playerID);
    public NPCEventData NPCEventData { get; } = Load<NPCEventData>(playerID);
    public PropertyData PropertyData { get; } = Load<PropertyData>(playerID);
    public GuideData GuideData { get; } = Load<GuideData>(playerID);
    public ActivityData ActivityData { get; } = Load<ActivityData>(playerID);
    public PetData PetData { get; } = Load<PetData>(playerID);
    public TreeHoldData TreeHoldData { get; } = Load<TreeHoldData>(playerID);
    /// <summary>
    /// GamePlayer settles the test channel from this table's abTest only after the whole
    /// constructor has run, so a table's loading can't rely on that channel.
    /// </summary>
    public LifeCycleData LifeCycleData { get; } = Load<LifeCycleData>(playerID);
    public MallData MallData { get; } = Load<MallData>(playerID);
    public ComposeData ComposeData { get; } = Load<ComposeData>(playerID);
    public StarShopData StarShopData { get; } = Load<StarShopData>(playerID);
    public PEData PEData { get; } = Load<PEData>(playerID);
    public LotteryData LotteryData { get; } = Load<LotteryData>(playerID);
    public SpecialMissionData SpecialMissionData { get; } = Load<SpecialMissionData>(playerID);
    public BesideData BesideData { get; } = Load<BesideData>(playerID);
    public CompanyMailData CompanyMailData { get; } = Load<CompanyMailData>(playerID);
    public QuizData QuizData { get; } = Load<QuizData>(playerID);
    public AchiveData AchiveData { get; } = Load<AchiveData>(playerID);
    public SignInData SignInData { get; } = Load<SignInData>(playerID);

    /// <summary>Loads every table; null when one of them failed to load, once the player has been told why.</summary>
    public static PlayerData? Creat(uint playerID)
    {
        // A load that fails without throwing doesn't stop the ones after it, which is why the flag
        // is read once, after the last table.
        var data = new PlayerData(playerID);
        if (!LocalDataExtension.LoadFail) return data;

        LocalDataExtension.ShowFailure();
        return null;
    }

    // Creat never hands out a set with a missing table.
    private static T Load<T>(uint playerID)
        where T : DataTableBase, new() => LocalDataExtension.GetData<T>(playerID)!;
}
