namespace Wexo.Game;

// A confidence that was read before is leafed through line by line. The answer at an index belongs to the line at that index.
public sealed partial class TreeHoldController
{
    private List<DialogNode_Talk> _lines = [];
    private int _nodeIndex;

    private void ShowRecordedAnswer(UITreeChatView view)
    {
        RefreshStepButtons(view);
        if (_nodeIndex >= _answers.Count) return;
        TreeChatOption given = view.Options[_answers[_nodeIndex] == 0 ? 0 : 1];
        given.Mark();
        _chosen = given.Event;
    }

    private void Step(EventAdaptor button, int lines)
    {
        button.Enabled = false;
        TimerMgr.StartTimeTick(TapPause, _ => button.Enabled = true);
        _nodeIndex = Math.Clamp(_nodeIndex + lines, 0, _lines.Count - 1);
        RefreshStepButtons(_view.View);
        _view.View.TreePlayer.Tree?.Enter(_lines[_nodeIndex]);
    }

    private void RefreshStepButtons(UITreeChatView view)
    {
        bool hasMore = _nodeIndex < _lines.Count - 1;
        view.BtnNext.Node.Active = hasMore;
        view.BtnLast.Node.Active = hasMore && _nodeIndex > 0;
    }
}
