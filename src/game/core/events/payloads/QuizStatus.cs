namespace Wexo.Game;

/// <summary>The state of the quiz visitor: absent, cooling down, or ready with a question.</summary>
public enum QuizStatus
{
    None = 0,
    Idle = 1,
    Quiz = 2,
}
