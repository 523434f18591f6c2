namespace Wexo.Game;

/// <summary>The quiz visitor's state changed to <c>quizStatus</c>.</summary>
public sealed class QuizUpdateEvent : Event
{
    public QuizStatus quizStatus;
}
