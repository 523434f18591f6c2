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
                Assert.Equal([1u, 2u, 3u], ((uint[])[first, open, Quiz.GetRandomQuizId()]).Order());
                Quiz.EndQuiz(1);
                Assert.InRange(Quiz.GetRandomQuizId(), 1u, 3u);
            },
            tGlobal.Value(GlobalId.QuizCooldownMinutes) * 60);
    }
}
