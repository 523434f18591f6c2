/*
 * Runs one quiz visit from question to reward. OnStartup shows the view, and ShowQuizPanel then
 * takes up the saved question or draws another; either answer button leads to ShowAnswerPanel, and
 * a reward button to Take, which pays through GetReward and exits. Leaving without a reward keeps
 * the question open in QuizModel, so the next visit asks it again as long as the table still has
 * it.
 */
namespace Wexo.Game;

/// <summary>Asks the quiz's open question. Either answer is right, and taking one of the two rewards ends it.</summary>
[Feature(SystemEntry.SystemEntry_Quiz)]
public sealed class QuizController : Controller
{
    private const string AdvertId = "43420";
    private const string AdvertName = "答题视频";

    private readonly ViewSlot<UIQuizView> _uiQuizView;
    private uint _quizId;

    public QuizController() => _uiQuizView = new(Wire, failed: Exit);

    private static QuizModel Quiz => GamePlayer.GetModel<QuizModel>();

    private UIQuizView Panel => _uiQuizView.View;

    /// <summary>
    /// Valid only once ShowQuizPanel has set the id. That copy outlives EndQuiz, which clears the
    /// model's id.
    /// </summary>
    private tQuestion Question => Table<tQuestion>.Get(_quizId);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uiQuizView.Show(_ => ShowQuizPanel(), shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _uiQuizView.Hide();
    }

    /// <summary>Pays the quiz and ends it in one commit, so that a crash cannot leave it to be answered and paid again.</summary>
    public static void GetReward(uint itemId, uint itemCount)
    {
        DBLiteMgr.InOneCommit(() =>
        {
            BagController.AddItem(EAddWay.Quiz, itemId, itemCount, EShowType.Popup);
            Quiz.EndQuiz(DateTimeExtensions.NowSeconds());
        });
        // Announced after the commit, so that listeners who recompute the status read the new
        // reward time.
        QuizMgr.Announce(QuizStatus.Idle);
        if (!ABTestDefine.ShowLotteryActivity()) ActivityModel.Report(ActivityId.Quiz);
    }

    public void ShowQuizPanel()
    {
        (Panel.go_quizPanel.Active, Panel.go_answerPanel.Active) = (true, false);

        // A saved question that has since been withdrawn would otherwise block the quiz for good.
        _quizId = Quiz.InQuiz() && Table<tQuestion>.ContainsID(Quiz.LastQuizId()) ? Quiz.LastQuizId() : Quiz.GetRandomQuizId();
        Panel.tx_quiz.Text = LanguageUtility.ToWords((uint)Question.questionCopy);
        Panel.tx_a.Text = LanguageUtility.ToWords((uint)Question.selectOne);
        Panel.tx_b.Text = LanguageUtility.ToWords((uint)Question.selectTwo);
    }

    public void ShowAnswerPanel()
    {
        GameAnalytics.NewBusinessEvent("topic_answer");
        (Panel.go_quizPanel.Active, Panel.go_answerPanel.Active) = (false, true);
        Panel.tx_answer.Text = LanguageUtility.ToWords((uint)Question.answerCopy);
        ShowReward(Question.reward, Panel.img_c, Panel.tx_c);
        ShowReward(Question.watchReward, Panel.img_d, Panel.tx_d);
        Panel.btn_d.ShowAdvertMark();
    }

    /// <summary>
    /// A reward is a pair of item id and count: [7, 50] shows item 7's icon with "50".
    /// </summary>
    private static void ShowReward(uint[] reward, Image icon, Label count)
    {
        icon.Sprite = AtlasMgr.GetSprite(Table<tItem>.Get(reward[0]).icon);
        count.Text = $"{reward[1]}";
    }

    private void Wire(UIQuizView view)
    {
        view.btn_close.OnClick(Exit, Sounds.PanelCloses);
        view.btn_a.OnClick(ShowAnswerPanel);
        view.btn_b.OnClick(ShowAnswerPanel);
        view.btn_c.OnClick(() => Take(hasWatched: false));
        view.btn_d.OnClick(() => NativeExtension.PlayRewardAd(AdvertId, AdvertName, result =>
        {
            // An advert that ends in another result pays nothing and leaves the question open, so
            // the plain reward can still be taken.
            if (result.adResult == ADResult.AD_Reward_Finished) Take(hasWatched: true);
        }));
    }

    private void Take(bool hasWatched)
    {
        // EndQuiz clears the open question, so a second tap, or an advert that finishes after the
        // other reward was taken, stops here and is not paid.
        if (!Quiz.InQuiz()) return;

        uint[] reward = hasWatched ? Question.watchReward : Question.reward;
        GetReward(reward[0], reward[1]);
        Exit();
        GameAnalytics.NewBusinessEvent("topic_reward", ("type", hasWatched ? "true" : "false"));
    }
}
