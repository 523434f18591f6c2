namespace Wexo.Game;

/// <summary>Puts the quiz visitor into each tower scene once the quiz is unlocked, and announces when a question is ready.</summary>
public sealed class QuizMgr
{
    private long _quizTickInfo;
    private bool _isNpcCreated;
    private bool _isNpcCreating;
    private QuizStatus _quizStatus;
    private QuizModel _quizModel = null!;

    /// <summary>Minutes between two questions.</summary>
    private long _quizCd;

    /// <summary>The task that brings the visitor.</summary>
    private uint _unLockId;

    public static QuizMgr Instance => field ??= new();

    /// <summary>The quiz visitor comes once the task that opens the company pages is done.</summary>
    public static bool IsUnlocked => GamePlayer.GetModel<TaskModel>().IsFinishTask(tGlobal.Value(GlobalId.CompanyPageTask));

    public void Init()
    {
        _quizModel = GamePlayer.GetModel<QuizModel>();
        (_quizStatus, _quizCd, _unLockId) = (QuizStatus.None, tGlobal.Value(GlobalId.QuizCooldownMinutes), tGlobal.Value(GlobalId.CompanyPageTask));
        if (_quizTickInfo != 0) return;

        _quizTickInfo = TimerMgr.StartTimeTick(0, OnTick, OnTick, null, int.MaxValue, interval: 1).TickId;
        EventEmitter.Register<QuizUpdateEvent>(NotifyQuizStatus);
    }

    /// <summary>A visitor that is still loading is dropped by the person manager.</summary>
    public void OnRelease()
    {
        EventEmitter.Unregister<QuizUpdateEvent>(NotifyQuizStatus);
        TimerMgr.CancelTicker(_quizTickInfo);
        _quizTickInfo = 0;
        if (_isNpcCreated) PersonManager.RemoveEntityQuizNPC();
        _isNpcCreated = _isNpcCreating = false;
    }

    public static void Announce(QuizStatus status)
    {
        EventCollection.QuizUpdateEvent.quizStatus = status;
        EventEmitter.Emit(EventCollection.QuizUpdateEvent);
    }

    private void OnTick(TickInfoBase _)
    {
        if (_isNpcCreating || !GamePlayer.GetModel<TaskModel>().IsFinishTask(_unLockId)) return;
        if (_isNpcCreated)
        {
            CheckQuizStatus();
            return;
        }

        _isNpcCreating = true;
        PersonManager.CreateQuizNPC(visitor =>
        {
            visitor.Root.PlaceUnder(PersonManager.QuizTrans!);
            (_isNpcCreated, _isNpcCreating) = (true, false);
            CheckQuizStatus();
        });
    }

    private void NotifyQuizStatus()
    {
        if (_isNpcCreated) CheckQuizStatus();
    }

    private void CheckQuizStatus()
    {
        long waited = DateTimeExtensions.NowSeconds() - _quizModel.LastQuizTime();
        QuizStatus status = _quizModel.LastQuizTime() == 0 || _quizCd * 60 <= (float)waited ? QuizStatus.Quiz : QuizStatus.Idle;
        if (status == _quizStatus) return;

        _quizStatus = status;
        Announce(status);
        PersonManager.NotifyQuizNPCRefreshBubble((int)status);
    }
}
