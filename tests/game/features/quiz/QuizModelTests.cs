/*
 * Checks how QuizModel draws questions and how QuizController pays for an answer, with a table of
 * just three questions. Each test opens a quiz with GetRandomQuizId and closes it with EndQuiz or
 * GetReward. After a restart or crash Start runs again, because the three questions must be in
 * place before the model is read.
 */
namespace Wexo.Tests;

public class QuizModelTests
{
    private static QuizModel Quiz => GamePlayer.GetModel<QuizModel>();

    private static void Start() => TestTower.Start(() => TestTables.Replace(new tQuestion { id = 1 }, new() { id = 2 }, new() { id = 3 }));

    [GameFact]
    public void Every_question_comes_once_before_any_returns_also_across_a_restart()
    {
        Start();
        uint first = Quiz.GetRandomQuizId();
        Quiz.EndQuiz(DateTimeExtensions.NowSeconds());
        Assert.False(Quiz.IsInQuiz());
        uint open = Quiz.GetRandomQuizId();

        Sandbox.Restart(
            () =>
            {
                Start();
                Assert.Equal((true, true, open), (Quiz.IsInQuiz(), Quiz.InQuiz(), Quiz.LastQuizId()));
                Quiz.EndQuiz(1);
                // Two questions were drawn before, so the third draw must be the one left,
                // whichever order came up. The draw after it may give any of the three.
                Assert.Equal([1u, 2u, 3u], ((uint[])[first, open, Quiz.GetRandomQuizId()]).Order());
                Quiz.EndQuiz(1);
                Assert.InRange(Quiz.GetRandomQuizId(), 1u, 3u);
            },
            tGlobal.Value(GlobalId.QuizCooldownMinutes) * 60);
    }

    [GameFact]
    public void A_quiz_paid_while_something_saves_at_once_is_ended_in_the_same_commit()
    {
        Start();
        Quiz.GetRandomQuizId();
        // Puts the open quiz on the disk. If the payment were then committed without the quiz's
        // end, the crash would bring back an open quiz beside the paid diamonds.
        DBLiteMgr.Save();
        uint paid = BagController.GetDiamondNum() + 5;

        // Whatever answers the payment may save at once; after a crash the quiz must not be open to be answered and paid again.
        EventEmitter.Register<RewardShowEvent>(SavedAtOnce);
        QuizController.GetReward(ItemId.Diamond, 5);
        EventEmitter.Unregister<RewardShowEvent>(SavedAtOnce);
        Sandbox.Crash(() =>
        {
            Start();
            Assert.Equal((false, paid), (Quiz.IsInQuiz(), BagController.GetDiamondNum()));
        });

        static void SavedAtOnce(RewardShowEvent _) => DBLiteMgr.Save();
    }
}
