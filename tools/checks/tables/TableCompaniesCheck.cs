/*
 * Tests the company tables as a player would meet them: when a company opens, whether an office
 * can hold it and its wishes, and whether levels, crowns, rents and scores lead upwards. Examine
 * checks the grades, then takes the companies one by one through shape, name, crowns and way in,
 * compares them across grades, and ends with the ticket source and the employees. The stars at
 * which things open come from Opening, where Never marks what no star is sure to bring.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Tools;

/// <summary>
/// Every company can be unlocked, housed, satisfied and brought to its last crown, its views have room for it, and its staff work in its
/// trade.
/// </summary>
internal sealed class TableCompaniesCheck : TableCheck
{
    private const int MostLevels = 7;
    private const int MostCrowns = 5;
    private const int Labels = 11;
    private const string ListNamePath = "Content/LayoutScroll/Viewport/Content/info/name";

    /// <summary>
    /// The job that a company's staff show on their cards, by its first label: the card of a person and that of their company must
    /// not name two trades that disagree.
    /// </summary>
    private static readonly EJobBelong[] JobOfTrade =
    [
        EJobBelong.Net, EJobBelong.Media, EJobBelong.Travel, EJobBelong.Shopping, EJobBelong.Other, EJobBelong.Other,
        EJobBelong.Media, EJobBelong.Media, EJobBelong.Other, EJobBelong.Other, EJobBelong.Net,
    ];

    protected override void Examine()
    {
        // Grade n must sit at position n - 1, so grade 1 is the first row.
        Each<tCompany_quality>(grade =>
        {
            Require(grade, grade.id == grade.company_quality && Table<tCompany_quality>.At((int)grade.id - 1) == grade,
                "grades go in order");
            // Opening.Companies counts a company's own condition as well as its grade, so a grade
            // whose companies all wait for later stars is reported.
            Require(grade, Opening.Companies(grade.unlock_area).Any(company => company.company_quality == grade.id),
                "it opens with no company");
        });
        // One label serves all companies; ExamineName replaces its text before measuring.
        Label listName = Assets.Load<Node>("UI/View/UICompanysView").Instantiate().At<Label>(ListNamePath);
        Each<tCompany>(company =>
        {
            ExamineShape(company);
            ExamineName(company, listName);
            // Crown 0 is the state before the first crown, so a company with 3 crowns is examined
            // for four.
            for (uint crown = 0; crown <= company.crown; crown++) ExamineCrown(company, crown);
            ExamineWayIn(company);
        });
        Each<tCompany>(ExamineGrade);
        Report.Require(Rows<tQuestion>().Any(question => question.reward is [ItemId.CrownTicket, > 0]),
            "crowns need a free source of tickets that comes back, and the quiz gives none");
        Report.Require(JobOfTrade.Length == Labels, "each label needs the job of its staff");
        Each<tEmployee>(employee =>
        {
            tCompany[] employers = [.. Rows<tCompany>().Where(company => company.GetAllEmployeeSkin().Contains(employee.id))];
            Require(employee, employers.Length == 1, "needs one employer");
            // The pattern guards the array access below. Labels count from 1, so label 1 reads
            // JobOfTrade[0]; a label out of range is reported by ExamineShape instead.
            if (employers is [{ company_label: [>= 1 and <= Labels, ..] } employer])
            {
                EJobBelong job = JobOfTrade[employer.company_label[0] - 1];
                Require(employee, employee.type == (int)job,
                    $"its job {employee.type} disagrees with the trade {employer.company_label[0]} of {employer.id}, "
                    + $"whose staff are {(int)job}");
            }

            Require(employee, employee.GetActionNames().Length == 2, "needs two work animations");
            // The count includes the employee itself, so 1 means that nobody else has the same
            // prefab.
            Require(employee, Rows<tEmployee>().Count(other => other.character_prefab == employee.character_prefab) == 1, "shares a look");
        });
    }

    /// <summary>
    /// Covers the same sources as Opening.OfGift but does not ask when they pay out. It excuses a
    /// company that no star opens.
    /// </summary>
    private static bool IsGiven(tCompany company) =>
        Rows<tSpecialMission>().Any(mission => mission.awards1 == company.id)
        || Rows<tAchieveTask>().Any(achievement => achievement.companyId == company.id)
        || tGlobal.GetLotteryCompanyDrop().Values.Concat(tGlobal.GetStarShopCompanyDrop().Values).Any(ids => ids.Contains(company.id));

    private void ExamineShape(tCompany company)
    {
        // Length of the working day: from 9:30 to 18:00 is 9 * 60 + 0 - 30 = 510 minutes. Hours
        // that run past midnight come out negative and are refused.
        int minutes = ((company.endWork[0] - company.starWork[0]) * 60) + company.endWork[1] - company.starWork[1];
        // Joins the scores of all crowns into one sequence, in the dictionary's order, so the
        // first score of a crown must exceed the last of the crown before.
        IEnumerable<int> scores = company.GetDicLv_company_grade().Values.SelectMany(levels => levels);
        Require(company, company.expMax.Length is > 0 and <= MostLevels && company.crown <= MostCrowns,
            "the views have too few marks for it");
        Require(company, Rises(company.expMax), "expMax is a running total");
        // Makes the reduced gain at least one whole point: at 50 percent, expBasic must be 2 or
        // more.
        Require(company, company.expBasic * tGlobal.Value(GlobalId.UnsatisfiedExpPercent) >= 100, "unsatisfied, it would gain nothing");
        Require(company, company.company_label is [>= 1 and <= Labels, ..], "it needs a label");
        Require(company, minutes > 0 && company.endWork[0] < 24, "its hours must lie inside one day");
        Require(company, company.GetEmployee(0) is [_, ..], "it needs employees without a crown");
        Require(company, company.crown_company_grade.Length == company.crown, "each crown needs its score");
        Require(company, Rises(scores), "its level scores must rise across crowns");
        Require(company, company.special_task == 0, "special_task stays 0");
    }

    // A name that shrank to fit the list would read smaller than the names above and below it.
    private void ExamineName(tCompany company, Label listName)
    {
        // Measured for each language, since a name that fits in one may be too wide in another.
        foreach ((string language, ContentValue words) in Data.Texts.All[(uint)company.company_name].Entries)
        {
            listName.Text = words.AsText();
            Require(company, listName.PreferredWidth <= RoomInfoController.ListNameMaxWidth,
                $"in {language} its name is too long for the company list at its full size");
        }
    }

    private void ExamineCrown(tCompany company, uint crown)
    {
        int levels = company.expMax.Length;
        Require(company, company.GetBaseRent(crown, levels) > 0, $"crown {crown} has no rent");
        // Crown 0 also has a score for level 0, so a company with 5 levels has 6 scores there and
        // 5 at later crowns. ExamineGrade relies on this when it turns a level into an index.
        Require(company, company.GetDicLv_company_grade()[crown].Length == (crown == 0 ? levels + 1 : levels),
            $"crown {crown} miscounts its scores");
        Require(company, company.Getlv_company_grade_rewards(crown) is [_, _], $"crown {crown} has no level reward");
        // The price belongs to the step up from this crown, so the last crown needs none; the
        // reward below belongs to reaching it, so crown 0 needs none.
        Require(company, crown == company.crown || company.GetCrown_Resources(crown) is [_, > 0], $"the crown after {crown} has no price");
        Require(company, crown == 0 || company.Getcrown_company_grade_reward(crown) is not null, $"crown {crown} has no reward");
    }

    // The list shows each company's rent and score at its crowns and levels, and a player reads its grade as the better company.
    private void ExamineGrade(tCompany company)
    {
        // Compares with companies of higher grade at the crowns and levels that both have; equal
        // grades are not compared.
        foreach (tCompany higher in Rows<tCompany>().Where(other => other.company_quality > company.company_quality))
        {
            uint crowns = (uint)Math.Min(company.crown, higher.crown);
            int levels = Math.Min(company.expMax.Length, higher.expMax.Length);
            for (uint crown = 0; crown <= crowns; crown++)
            {
                // Level 0 exists at crown 0 alone; later crowns begin at level 1.
                for (int lvl = crown == 0 ? 0 : 1; lvl <= levels; lvl++)
                {
                    // Index of the level's score: level 3 is at 3 for crown 0, but at 2 for later
                    // crowns, which have no entry for level 0.
                    int at = crown == 0 ? lvl : lvl - 1;
                    (int rent, int more) = (company.GetBaseRent(crown, lvl), higher.GetBaseRent(crown, lvl));
                    (int score, int most) = (company.GetLv_company_grade(crown, at), higher.GetLv_company_grade(crown, at));
                    // Both rent and score must be strictly lower than in the higher grade; a tie
                    // in either is a problem.
                    if (rent < more && score < most) continue;
                    Require(company, false, $"at crown {crown}, level {lvl} it pays {rent} and scores {score}, where {higher.id} of "
                        + $"grade {higher.company_quality} pays {more} and scores {most}");
                    // Stops at the first mismatch, so a company yields one problem here and not
                    // one for each level and rival.
                    return;
                }
            }
        }
    }

    private void ExamineWayIn(tCompany company)
    {
        int opens = Opening.Of(company);
        // A company that no star opens, with Opening.Never, passes if some gift can bring it.
        Require(company, opens <= TopStar || IsGiven(company), "nothing unlocks it");
        if (Opening.ConditionOf(company) == EnumDefine.CompanyUnlockCondition.Environment)
        {
            tSurroundingType shop = Table<tSurroundingType>.Get((uint)company.unlock_around[0]);
            // Adds up the experience of the shop's slots when furnished to the level in slot[2].
            // Levels count from 1, so slot[2] = 3 takes the third entry; slots with 0 are left
            // out.
            int experience = Opening.SlotsOf(shop).Where(slot => slot[2] > 0)
                .Sum(slot => Opening.LevelsOf(slot[0])[slot[2] - 1].progressValue);
            Require(company, experience >= shop.progress[company.unlock_around[1] - 1], "its building never reaches that level");
        }

        // Capped because a company that comes by gift alone has Never here; its desks are then
        // sought among the rooms open at the top star.
        int stars = Math.Min(opens, TopStar);
        // A company may come as a gift before its own way opens it, and is let at once: it must not wish for what is not yet sold.
        int wishedAt = Math.Min(opens, Opening.OfGift(company));
        // Still Never when neither its own way nor a gift has a known star; the star of its grade
        // is used then. Otherwise the earlier one counts: opening at 5 with a gift at 3, a wish
        // for furniture of star 4 is a problem.
        if (wishedAt == Opening.Never) wishedAt = Opening.OfGrade(company.company_quality);
        uint desk = tGlobal.Value(GlobalId.OfficeDeskKind);
        // One open room must have enough desk slots by itself; desks of several rooms are not
        // added together.
        bool fits = Opening.Rooms(stars).Any(room => room.floor_list.Count(slot => slot[0] == desk) >= company.deskNeed);
        Require(company, fits, "no office has its desks when it opens");
        foreach (tFurniture wish in company.facility_requirement.Select(id => Table<tFurniture>.Get((uint)id)))
        {
            Require(company, wish.totalLv <= wishedAt,
                $"it can be let at star {wishedAt} and wishes for {wish.id}, which opens only at star {wish.totalLv}");
            // Wishes are matched by furniture kind against the slots of the room with index 1,
            // whatever its star.
            Require(company, Opening.RoomAt(1).floor_list.Any(slot => slot[0] == wish.furniture_id),
                $"no office has a place for {wish.id}");
        }
    }
}
