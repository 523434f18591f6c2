namespace Wexo.Game;

/// <summary>Draws the quiz's questions, each once before any comes again.</summary>
public sealed class QuizModel : Model
{
    private readonly QuizData _quizData;

    /// <summary>The questions not yet asked in this cycle.</summary>
    private readonly List<tQuestion> _quizArray = [.. Table<tQuestion>.TableValues];
    private uint _currentQuizId;

    public QuizModel(GamePlayer player)
        : base(player)
    {
        _quizData = player.PlayerData.QuizData;
        NewQuizArray();
        _currentQuizId = _quizData.lastQuizId;
    }

    /// <summary>Whether a question was drawn and not yet rewarded.</summary>
    public bool InQuiz() => _currentQuizId != 0;

    /// <summary>Whether the cool-down since the last reward is over.</summary>
    public bool IsInQuiz() =>
        (DateTimeExtensions.NowSeconds() - LastQuizTime()).TotalMinutes() >= tGlobal.Value(GlobalId.QuizCooldownMinutes);

    public uint LastQuizId() => _quizData.lastQuizId;

    public long LastQuizTime() => _quizData.lastQuizTime;

    /// <summary>Draws a question and makes it the open one.</summary>
    public uint GetRandomQuizId()
    {
        if (_quizArray.Count == 0)
        {
            _quizArray.AddRange(Table<tQuestion>.TableValues);
            ClearQuizHistory();
        }

        _currentQuizId = Dice.Pick(_quizArray).id;
        SetLastQuizId(_currentQuizId);
        return _currentQuizId;
    }

    public void EndQuiz(long time)
    {
        AddQuizHistory(_currentQuizId);
        NewQuizArray();
        _currentQuizId = 0;
        SetLastQuizId(0);
        SetLastQuizTime(time);
    }

    public void SetLastQuizId(uint id)
    {
        _quizData.lastQuizId = id;
        _quizData.SaveData();
    }

    public void SetLastQuizTime(long time)
    {
        _quizData.lastQuizTime = time;
        _quizData.SaveData();
    }

    public void AddQuizHistory(uint id) => _quizData.quizHistory.Add(id);

    public void ClearQuizHistory() => _quizData.quizHistory.Clear();

    public void NewQuizArray() => _quizArray.RemoveAll(question => _quizData.quizHistory.Contains(question.id));
}
