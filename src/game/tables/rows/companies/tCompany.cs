namespace Wexo.Game.Tables;

/// <summary>A tenant company.</summary>
public sealed class tCompany : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public int company_name;

    /// <summary>Description.</summary>
    [TextId] public int company_desc;

    /// <summary>Trade labels, 1 to 11; the first colours the tag.</summary>
    public int[] company_label = [];

    /// <summary>Not read.</summary>
    public int[] company_label_en = [];

    /// <summary>Name of its trade.</summary>
    [TextId] public int label_name;

    /// <summary>Grade, 1 (D) to 7 (SSS).</summary>
    [RowOf<tCompany_quality>] public int company_quality;

    /// <summary>Cash to sign or renew.</summary>
    public int movein_cost;

    /// <summary>Crown to the rent of a tick at each level from 0.</summary>
    [JsonColumn] public string base_rent = "";

    /// <summary>Logo.</summary>
    [SpriteName] public string company_logo = "";

    /// <summary>Not read.</summary>
    public string company_logo_en = "";

    /// <summary>Not read.</summary>
    public string company_spray = "";

    /// <summary>Not read.</summary>
    public string company_spray_en = "";

    /// <summary>Not read.</summary>
    public int[] employee_appearance = [];

    /// <summary>Wishes: every slot of each row's kind must reach that row's level.</summary>
    [RowOf<tFurniture>] public int[] facility_requirement = [];

    /// <summary>Start of work, [hour, minute].</summary>
    public int[] starWork = [];

    /// <summary>End of work, [hour, minute], on the same day.</summary>
    public int[] endWork = [];

    /// <summary>Seconds that a contract runs.</summary>
    public int stayTime;

    /// <summary>Not read.</summary>
    public int levelBegin;

    /// <summary>Running total of experience that completes each level.</summary>
    public int[] expMax = [];

    /// <summary>Experience for a second of work.</summary>
    public int expBasic;

    /// <summary>Desks that the office must have.</summary>
    public int deskNeed;

    /// <summary>Not read.</summary>
    public int lockstate;

    /// <summary>Dishes ordered from the first mall store.</summary>
    [RowOf<tMenu>] public uint[] menu1 = [];

    /// <summary>Dishes ordered from the second.</summary>
    [RowOf<tMenu>] public uint[] menu2 = [];

    /// <summary>Dishes ordered from the third.</summary>
    [RowOf<tMenu>] public uint[] menu3 = [];

    /// <summary>Ordering hours: [hour, minute, hour, minute].</summary>
    public int[] odertime = [];

    /// <summary>Deadline of an order, [hour, minute].</summary>
    public int[] oderovertime = [];

    /// <summary>Crowns that it can earn.</summary>
    public int crown;

    /// <summary>Not read.</summary>
    public uint crown_money;

    /// <summary>Crown held to the [item, count] that buys the next.</summary>
    [JsonColumn] public string crown_resources = "";

    /// <summary>Score that each crown adds.</summary>
    public uint[] crown_company_grade = [];

    /// <summary>Crown to the running score of its levels: from level 0 without a crown, from level 1 with one.</summary>
    [JsonColumn] public string lv_company_grade = "";

    /// <summary>How it is unlocked.</summary>
    [Named<EnumDefine.CompanyUnlockCondition>] public int company_lv;

    /// <summary>Stars that unlock it.</summary>
    public int unlock_host;

    /// <summary>The [company, crown] that unlocks it.</summary>
    [RowOf<tCompany>(FirstOnly = true)] public int[] unlock_crown = [];

    /// <summary>The [beside building, level] that unlocks it.</summary>
    [RowOf<tSurroundingType>(FirstOnly = true)] public int[] unlock_around = [];

    /// <summary>How to get it; takes the stars, the crown, or the building and its level.</summary>
    [TextId] public int get_txt;

    /// <summary>Award for its first signing.</summary>
    [ItemAndCount] public uint[] unlock_awards = [];

    /// <summary>Where to go to unlock it.</summary>
    [Jump] public int[] link = [];

    /// <summary>Crown to the employees who join with it.</summary>
    [JsonColumn] public string employee = "";

    /// <summary>Mission that brings an extra employee; kept 0.</summary>
    [RowOf<tSpecialMission>] public uint special_task;

    /// <summary>Crown to the [item, count] pairs for reaching it.</summary>
    [JsonColumn] public string crown_company_grade_reward = "";

    /// <summary>Crown to the [item, count] for each level claimed.</summary>
    [JsonColumn] public string lv_company_grade_reward = "";

    private Dictionary<uint, int[]>? _dicBaseRent;
    private Dictionary<uint, uint[]>? _diccrown_resources;
    private Dictionary<uint, uint[]>? _dicemployee;
    private List<uint>? _tempListSkin;
    private Dictionary<uint, int[]>? _dicLv_company_grade;
    private Dictionary<uint, uint[][]>? _diccrown_company_grade_reward;
    private Dictionary<uint, uint[]>? _dic_lv_company_grade_reward;

    public int GetBaseRent(uint crownLvl, int normalLvl) =>
        JsonColumn.Map(ref _dicBaseRent, base_rent).TryGetValue(crownLvl, out int[]? rents) ? rents[normalLvl] : 0;

    public uint[]? GetCrown_Resources(uint crownLvl) =>
        JsonColumn.Map(ref _diccrown_resources, crown_resources).GetValueOrDefault(crownLvl);

    public Dictionary<uint, uint[]> GetDicEmployee() => JsonColumn.Map(ref _dicemployee, employee);

    public uint[]? GetEmployee(uint crownLvl) => GetDicEmployee().GetValueOrDefault(crownLvl);

    public List<uint> GetAllEmployeeSkin() => _tempListSkin ??= [.. GetDicEmployee().Values.SelectMany(ids => ids)];

    public Dictionary<uint, int[]> GetDicLv_company_grade() => JsonColumn.Map(ref _dicLv_company_grade, lv_company_grade);

    public int GetLv_company_grade(uint crownLvl, int indexLvl) =>
        GetDicLv_company_grade().TryGetValue(crownLvl, out int[]? scores) ? scores[Math.Clamp(indexLvl, 0, scores.Length - 1)] : 0;

    public int GetMaxLv_company_grade() => GetLv_company_grade((uint)crown, int.MaxValue);

    public uint[][]? Getcrown_company_grade_reward(uint crownLvl) =>
        JsonColumn.Map(ref _diccrown_company_grade_reward, crown_company_grade_reward).GetValueOrDefault(crownLvl);

    public uint[]? Getlv_company_grade_rewards(uint crownLvl) =>
        JsonColumn.Map(ref _dic_lv_company_grade_reward, lv_company_grade_reward).GetValueOrDefault(crownLvl);
}
