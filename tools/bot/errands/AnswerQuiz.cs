namespace Wexo.Tools;

/// <summary>Answers the quiz whenever its button shows, and takes the plain reward.</summary>
internal sealed class AnswerQuiz : Errand
{
    public override Chore? Find() => !Hands.Hud.btnQuiz.Node.ActiveInScene ? null : new Chore("answer the quiz", hands =>
    {
        var quiz = hands.Tap(Hands.Hud.btnQuiz).Await<UIQuizView>();
        hands.Tap(quiz.btn_a).Tap(quiz.btn_c);
    });
}
