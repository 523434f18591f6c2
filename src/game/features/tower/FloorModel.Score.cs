using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

public sealed partial class FloorModel
{
    private readonly Dictionary<EPropertyCondition, int> _dicTotalScore = new(3);

    private static tPropertyLv StarLevel => Table<tPropertyLv>.Get(BagController.GetStarNum());

    public int GetTotalScore(EPropertyCondition condition) => _dicTotalScore.GetValueOrDefault(condition);

    public void ClearTotalScore() => _dicTotalScore.Clear();

    /// <summary>Adds what the companies, managers and furniture have earned so far to the totals.</summary>
    public void InitTotalScore()
    {
        // A star gained on the way may unlock companies, which adds records.
        foreach (var company in player.PlayerData.CompanyData.DicCompanyData.Values.Where(company => company.Score != 0).ToArray())
        {
            AddTotalScore(EPropertyCondition.Company, (int)company.Score, isShowPopUp: false);
        }

        foreach (var manager in GamePlayer.GetModel<PropertyPersonModel>().Roster.Where(info => info.IsRecruited && info.GetGradeScore() != 0))
        {
            AddTotalScore(EPropertyCondition.Enviroment, (int)manager.GetGradeScore(), isShowPopUp: false);
        }

        foreach (var room in Rooms.Where(room => room.GetScore() != 0))
        {
            AddTotalScore(EPropertyCondition.Furniture, (int)room.GetScore(), isShowPopUp: false);
        }
    }

    /// <summary>Adds to one of the three scores, and grants one star at most if they now reach the next level.</summary>
    public void AddTotalScore(EPropertyCondition condition, int score, bool isShowPopUp)
    {
        _dicTotalScore[condition] = GetTotalScore(condition) + score;
        uint stars = BagController.GetStarNum();
        if (stars >= Table<tPropertyLv>.Count - 1 || !ScoresReach(Table<tPropertyLv>.Get(stars + 1))) return;

        uint star = BagController.GetStarSourceId();
        if (isShowPopUp) BagController.AddItem(EAddWay.PropertyUp, star, 1, EShowType.None);
        else GamePlayer.GetModel<BagModel>().AddItem(EAddWay.PropertyUp, star, 1);
    }

    private bool ScoresReach(tPropertyLv level) =>
        GetTotalScore(EPropertyCondition.Company) >= level.company
        && GetTotalScore(EPropertyCondition.Furniture) >= level.furniture
        && GetTotalScore(EPropertyCondition.Enviroment) >= level.environment;
}
