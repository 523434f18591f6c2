/*
 * Holds the widgets of both quiz stages, each looked up on first use and then kept. The question
 * and answer panels are siblings, and QuizController turns one on as it turns the other off.
 */
namespace Wexo.Game;

/// <summary>A question with two answers, and then the solution with two rewards.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_QUIZ_VIEW, Cache = eCachePriority.NORMAL)]
public sealed class UIQuizView : View
{
    /// <summary>
    /// Lies outside both panels, so switching stages does not hide it.
    /// </summary>
    public EventAdaptor btn_close => field ??= Button("Frame/BtnClose");

    public Node go_quizPanel => field ??= At("go_quizPanel");
    public Label tx_quiz => field ??= Text("go_quizPanel/tx_quiz");
    public EventAdaptor btn_a => field ??= Button("go_quizPanel/btn_a");
    public Label tx_a => field ??= Text("go_quizPanel/btn_a/tx_a");
    public EventAdaptor btn_b => field ??= Button("go_quizPanel/btn_b");
    public Label tx_b => field ??= Text("go_quizPanel/btn_b/tx_b");

    public Node go_answerPanel => field ??= At("go_answerPanel");
    public Label tx_answer => field ??= Text("go_answerPanel/tx_answer");
    public EventAdaptor btn_c => field ??= Button("go_answerPanel/btn_c");
    /// <summary>
    /// The picture and the count are siblings of their button, so hiding btn_c alone would leave
    /// them on screen.
    /// </summary>
    public Image img_c => field ??= Picture("go_answerPanel/img_c");
    public Label tx_c => field ??= Text("go_answerPanel/tx_c");
    public EventAdaptor btn_d => field ??= Button("go_answerPanel/btn_d");
    public Image img_d => field ??= Picture("go_answerPanel/img_d");
    public Label tx_d => field ??= Text("go_answerPanel/tx_d");
}
