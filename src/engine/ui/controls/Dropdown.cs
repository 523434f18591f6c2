namespace Wexo.Engine;

/// <summary>A button that opens a list of options. Any click that is not on an option closes the list again.</summary>
public sealed class Dropdown : Button
{
    private readonly List<Node> _rows = [];

    public Dropdown() => Clicked += () => SetOpen(!IsOpen);

    /// <summary>Raised with the index of the newly chosen option.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set => Show(ref field, value); }

    /// <summary>Shown while it is open.</summary>
    public Node? List { get; set; }

    /// <summary>A hidden row with a <see cref="Button"/>, a label and a child "Check", copied for each option.</summary>
    public Node? Row { get; set; }

    public IReadOnlyList<string> Options { get; set => Show(ref field, value); } = [];

    public int Value
    {
        get;
        set
        {
            if (field == value) return;
            Show(ref field, value);
            ValueChanged?.Invoke(value);
        }
    }

    public bool IsOpen => List is { Active: true };

    public void ClearValueListeners() => ValueChanged = null;

    public void SetOpen(bool open)
    {
        foreach (Node row in _rows) row.DestroyNow();
        _rows.Clear();
        for (int i = 0; open && Row is not null && i < Options.Count; i++) _rows.Add(MakeRow(Row, i));
        List?.Active = open;
    }

    protected internal override void OnUpdate()
    {
        if (IsOpen && Input.WasKeyPressed(Key.Escape)) SetOpen(false);
    }

    protected internal override void OnDisable() => List?.Active = false;

    private Node MakeRow(Node template, int index)
    {
        Node row = template.Instantiate(template.Parent);
        row.Name = $"{template.Name}{index}";
        row.Active = true;
        row.FindBelow<Label>()?.Text = Options[index];
        row.Find("Check")?.Active = index == Value;
        row.At<Button>().Clicked += () =>
        {
            SetOpen(false);
            Value = index;
        };
        return row;
    }

    private void Show<T>(ref T setting, T value)
    {
        setting = value;
        Caption?.Text = Options.ElementAtOrDefault(Value) ?? "";
    }
}
