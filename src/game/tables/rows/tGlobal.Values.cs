/*
 * Gives typed access to rows of the tuning table. Value, List and Text each read one column of a
 * row, and JSON text goes on to JsonColumn with a static field passed by ref, which holds the
 * parsed form. Each of those fields belongs to one row. Where Text supplies the JSON, the row is
 * still looked up on each call, because arguments are evaluated first.
 */
namespace Wexo.Game;

public sealed partial class tGlobal
{
    private const uint ComposeVitalityItem = 101103;

    private static Dictionary<int, List<uint>>? _unlockBubbleText;
    private static Dictionary<int, List<uint>>? _FavorBubbleText;
    private static Dictionary<int, List<uint>>? _plotBubbleText;
    private static Dictionary<int, List<string>>? _appList;
    private static Dictionary<int, List<string>>? _langList;
    private static Dictionary<uint, Vector3[]>? _plotBubblePostion;
    private static Dictionary<int, uint>? _furTypeName;
    private static Dictionary<int, uint[]>? _starShopCompanyDrop;
    private static Dictionary<int, uint[]>? _lotteryCompanyDrop;
    private static int[][]? _companyMailIncomeRate;
    private static string[]? _getPEQaulityEft;
    private static string[]? _moodIcons;

    /// <summary>
    /// Each list holds the text id of the name, the icon and the controller, in that order, under
    /// the app's index.
    /// </summary>
    private static Dictionary<int, List<string>> Apps => JsonColumn.Map(ref _appList, Text(GlobalId.PhoneApps));

    /// <summary>
    /// Each list holds a text id and then the language number, both as text that must parse as
    /// whole numbers.
    /// </summary>
    private static Dictionary<int, List<string>> Languages => JsonColumn.Map(ref _langList, Text(GlobalId.Languages));

    /// <summary>The number of a row that must exist.</summary>
    public static uint Value(uint id) => Table<tGlobal>.Get(id).intValue;

    public static int[] List(uint id) => Table<tGlobal>.Get(id).intArrValue;

    public static string Text(uint id) => Table<tGlobal>.Get(id).strValue;

    /// <summary>
    /// The getters by index look up a key, not a position, so a loop from 0 to this count needs
    /// keys without gaps: with keys 0, 1 and 3, index 2 throws.
    /// </summary>
    public static int GetAPPCount() => Apps.Count;

    public static uint GetAPPName(int index) => uint.Parse(Apps[index][0]);

    public static string GetAPPIcon(int index) => Apps[index][1];

    public static string GetAPPController(int index) => Apps[index][2];

    public static int GetLangCount() => Languages.Count;

    public static uint GetLangTextID(int index) => uint.Parse(Languages[index][0]);

    public static int GetLang(int index) => int.Parse(Languages[index][1]);

    public static Dictionary<int, uint[]> GetStarShopCompanyDrop() =>
        JsonColumn.Map(ref _starShopCompanyDrop, Text(GlobalId.StarShopCompanies));

    public static Dictionary<int, uint[]> GetLotteryCompanyDrop() =>
        JsonColumn.Map(ref _lotteryCompanyDrop, Text(GlobalId.LotteryCompanies));

    public static int[][] GetCompanyMailIncomeRate() => JsonColumn.Array(ref _companyMailIncomeRate, Text(GlobalId.MailIncomeRates));

    public static string[] GetPEQaulityEft() => JsonColumn.Array(ref _getPEQaulityEft, Text(GlobalId.ManagerQualityEffects));

    /// <summary>
    /// Tolerates a missing row through the null check. A null result is not kept, so the next call
    /// looks the row up and reads it again.
    /// </summary>
    public static string[]? GetMoodIcon() =>
        _moodIcons ??= JsonColumn.Read<string[]>(Table<tGlobal>.FindItemByID(GlobalId.MoodIcons)?.strValue ?? "");

    public static uint GetUnlockBubble(int petType) => PickLine(ref _unlockBubbleText, GlobalId.ConfidencesPerDay, petType);

    public static uint GetFavorFurBubble(int petType) => PickLine(ref _FavorBubbleText, GlobalId.PetFavouriteLines, petType);

    public static uint GetPlotBubble(int petType) => PickLine(ref _plotBubbleText, GlobalId.MovingPacks, petType);

    public static Vector3[] GetPlotBubblePostion(uint regionId) =>
        JsonColumn.Map(ref _plotBubblePostion, Text(GlobalId.ConfidenceSpacing))[regionId];

    public static uint GetFurtypeName(int type) => JsonColumn.Map(ref _furTypeName, Text(GlobalId.FurnitureTypeNames))[type];

    public static int PetPlotTime(bool isFirstTime) =>
        List(isFirstTime ? GlobalId.FirstPetPlotSeconds : GlobalId.MallAutoReceive).GetRandomValue();

    /// <summary>
    /// Takes the first entry and ignores the rest; an empty list throws.
    /// </summary>
    public static int ComposeMaxVp() => List(GlobalId.ComposeMaxVitality)[0];

    public static uint ComposeVpItemID() => ComposeVitalityItem;

    /// <summary>
    /// The cache field must be the row's own: once filled for one row, it would serve that row's
    /// lines for another. A petType without an entry throws; with 2 mapped to [501, 502], petType 2
    /// gives one of those two ids.
    /// </summary>
    private static uint PickLine(ref Dictionary<int, List<uint>>? cache, uint row, int petType) =>
        JsonColumn.Map(ref cache, Text(row))[petType].GetRandomElement();
}
