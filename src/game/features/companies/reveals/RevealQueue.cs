namespace Wexo.Game;

/// <summary>Shows lists of newcomers in one popup, a tap for each. A list that arrives meanwhile waits for its turn.</summary>
public sealed class RevealQueue<T> where T : RevealView
{
    private readonly Queue<(uint[] Ids, Action? Done)> _lists = new();
    private readonly ViewSlot<T> _view;
    private readonly Action<T, uint, bool> _fill;
    private int _showIndex;
    private bool _isBusy;

    /// <param name="fill">Fills the view with one id, and is told whether that is the first of its list.</param>
    public RevealQueue(Action<T, uint, bool> fill)
    {
        _fill = fill;
        _view = new(view => view.BtnClose.OnClick(Next, Sounds.PanelCloses), failed: Finish);
    }

    /// <summary><paramref name="done"/> runs once, after the last of the ids; also when there are none.</summary>
    public void Add(IEnumerable<uint> ids, Action? done)
    {
        _lists.Enqueue(([.. ids], done));
        SetBusy(true);
        if (_lists.Count == 1) ShowCurrent();
    }

    private void ShowCurrent()
    {
        uint[] ids = _lists.Peek().Ids;
        if (_showIndex < ids.Length) CardTurns.AfterTalk<T>(() => _view.ShowLocked(view => _fill(view, ids[_showIndex], _showIndex == 0)));
        else Finish();
    }

    private void Next()
    {
        if (_lists.Count == 0) return;

        _showIndex++;
        ShowCurrent();
    }

    private void Finish()
    {
        Action? done = _lists.Dequeue().Done;
        _showIndex = 0;

        // A list that the callback adds to an empty queue starts by itself.
        bool hasMore = _lists.Count > 0;
        if (!hasMore) _view.Hide();
        done?.Invoke();
        if (hasMore) ShowCurrent();
        else if (_lists.Count == 0) SetBusy(false);
    }

    private void SetBusy(bool isBusy)
    {
        if (_isBusy == isBusy) return;

        _isBusy = isBusy;
        CardTurns.Revealing(isBusy);
    }
}
