using System.Collections;

namespace Wexo.Game;

/// <summary>A short list whose rows are copies of one example, kept and reused. The example itself stays hidden.</summary>
public sealed class Rows<T> : IReadOnlyList<T> where T : Widgets, new()
{
    private readonly List<T> _made = [];

    public Rows(Node example)
    {
        Example = example;
        example.Active = false;
        Widgets.On<T>(example);
    }

    public Node Example { get; }

    /// <summary>The rows that are shown.</summary>
    public int Count { get; private set; }

    public T this[int index] => _made[index];

    /// <summary>Shows one row for each item, and hides the rest.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill) => Show(items, (row, item, _) => fill(row, item));

    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem, int> fill) => Show(items, Add, fill);

    /// <summary>As <see cref="Show{TItem}(IEnumerable{TItem}, Action{T, TItem})"/>, with each row taken from <paramref name="take"/>, a list's own getter that hands out <see cref="Add"/>.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Func<T> take, Action<T, TItem> fill) => Show(items, take, (row, item, _) => fill(row, item));

    public void Show<TItem>(IEnumerable<TItem> items, Func<T> take, Action<T, TItem, int> fill)
    {
        Count = 0;
        foreach (TItem item in items) fill(take(), item, Count - 1);
        HideSpares();
    }

    /// <summary>Shows one more row.</summary>
    public T Add()
    {
        if (Count == _made.Count) _made.Add(Widgets.On<T>(Example.Clone()));
        T row = _made[Count++];
        row.Root.Active = true;
        return row;
    }

    public void Clear()
    {
        Count = 0;
        HideSpares();
    }

    public IEnumerator<T> GetEnumerator() => _made.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void HideSpares()
    {
        for (int i = Count; i < _made.Count; i++) _made[i].Root.Active = false;
    }
}
