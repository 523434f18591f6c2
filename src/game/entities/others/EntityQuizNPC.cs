/*
 * Shows whether a quiz can be taken, by bubble and by pose. NotifyRefreshBubble turns a status
 * into both, and OnUpdate asks for the stored pose again while the visitor idles.
 */
namespace Wexo.Game;

/// <summary>The quiz visitor. It dances while a quiz is ready.</summary>
public sealed class EntityQuizNPC : EntityPerson
{
    private string _pose = EPersonAni.idle;

    public override void OnInit()
    {
        CommonEntityPersonInit();
        SetLightIgnore(true);
        AllocOwnBubble();
        bubbleMsg?.ShowQuizBubble(true);
        bubbleMsg?.SetInQuizClickEvent(OpenQuiz);
        bubbleMsg?.SetOutQuizClickEvent(() => Tips.ShowTips(PeopleTexts.NoQuizYet));
    }

    public override void InitState() => AddStates(new State_Idle(), new State_Path());

    /// <summary>Entering the idle state must not end a dance that was asked for before.</summary>
    public override void OnUpdate(float dt)
    {
        // PlayAni ignores the clip already asked for, so repeating this each update does not
        // restart it.
        if (HasFlag(EntityFlag.idle)) PlayAni(_pose);
    }

    public void NotifyRefreshBubble(int status)
    {
        var quiz = (QuizStatus)status;
        bubbleMsg?.CheckQuizBubble(quiz);
        // None updates the bubble but keeps the last pose.
        if (quiz == QuizStatus.None) return;
        _pose = quiz == QuizStatus.Quiz ? EPersonAni.dance : EPersonAni.idle;
        PlayAni(_pose);
    }

    public void NotifyRemoveEntity() => PersonManager.RemoveEntity(this);

    private static void OpenQuiz()
    {
        // A tap while the quiz is open does not open it again.
        if (!ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Quiz)) ControllerManager.OpenSystem(SystemEntry.SystemEntry_Quiz);
    }
}
