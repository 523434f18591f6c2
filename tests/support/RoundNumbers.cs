namespace Wexo.Tests;

/// <summary>Gives the real tables round numbers, so that expected values can be worked out by hand and outlast a new balance.</summary>
public static class RoundNumbers
{
    public const string Office = RoomModel.Office_1;
    public const string NextOffice = RoomModel.Office_2;

    /// <summary>Both work from 9:00 to 18:00 under contracts of 1,000 seconds, and wish for desks and a plant of level 1.</summary>
    public const uint Tenant = 101;

    public const uint Neighbour = 102;

    /// <summary>For each level: rent 5, score 10, uses 2 power. The first offices have four.</summary>
    public const uint Desk = 103101;

    /// <summary>For each level: rent 3, and 2 experience a second.</summary>
    public const uint Plant = 103103;

    /// <summary>For each level: score 7, uses 3 power. The unbuilt toilet starts with one.</summary>
    public const uint Stall = 103106;

    /// <summary>For each level: rent 8. The tower starts with it.</summary>
    public const uint BossDesk = 103120;

    /// <summary>For each level: supplies 50 power. The tower starts with one.</summary>
    public const uint Generator = 103140;

    /// <summary>Pass it to <see cref="TestTower.Start"/>.</summary>
    public static void Tune()
    {
        foreach (var row in Table<tFurniture>.TableValues) TuneFurniture(row);
        foreach (var level in Table<tPropertyLv>.TableValues)
        {
            int stars = (int)level.id;
            (level.furniture, level.company, level.environment, level.income_add) = (100 * stars, 10 * stars, 0, 10 * stars);
        }

        TuneCompany(Table<tCompany>.Get(Tenant));
        TuneCompany(Table<tCompany>.Get(Neighbour));
        Table<tGlobal>.Get(GlobalId.UnsatisfiedRentPerMille).intValue = 500;
        Table<tGlobal>.Get(GlobalId.UnsatisfiedExpPercent).intValue = 50;
        Table<tGlobal>.Get(GlobalId.MailsKept).intValue = 8;
        Table<tGlobal>.Get(GlobalId.MailIncomeRates).strValue = "[[13, 5], [38, 10], [90, 25]]";

        // The clock starts at 8:00, and by day a real second is a minute.
        Table<tGlobal>.Get(GlobalId.DayClock).intArrValue = [7, 20, 8, 20, 60, 240];
    }

    private static void TuneFurniture(tFurniture row)
    {
        (int rent, int score, int power, int exp) = (uint)row.furniture_id switch
        {
            Desk => (5, 10, -2, 0),
            Plant => (3, 0, 0, 2),
            Stall => (0, 7, -3, 0),
            BossDesk => (8, 0, 0, 0),
            Generator => (0, 0, 50, 0),
            _ => (0, 0, 0, 0),
        };
        row.rent_addition = rent * row.level;
        row.score = (uint)(score * row.level);
        row.power_consume = power * row.level;
        row.expAddspeed = (uint)(exp * row.level);
    }

    private static void TuneCompany(tCompany company)
    {
        (company.starWork, company.endWork, company.stayTime) = ([9, 0], [18, 0], 1000);
        (company.expBasic, company.expMax, company.crown) = (7, [100, 300], 2);
        company.facility_requirement = [(int)Desk * 100 + 1, (int)Plant * 100 + 1];
        company.base_rent = """{ "0": [100, 120, 150], "1": [200, 220, 250], "2": [300, 320, 350] }""";
        company.lv_company_grade = """{ "0": [10, 15, 25], "1": [40, 35], "2": [60, 90] }""";
    }
}
