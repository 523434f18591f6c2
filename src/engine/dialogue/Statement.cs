namespace Wexo.Engine;

/// <summary>Something that is said. A game subclasses it to add what its screens need.</summary>
public class Statement(string text = "")
{
    public string Text { get; protected set; } = text;

    public AudioClip? Audio { get; init; }

    /// <summary>Free data for whoever shows the statement.</summary>
    public string Meta { get; init; } = "";

    /// <summary>A copy of the same class, ready to show: in the player's language, and with the variables filled in.</summary>
    public Statement Prepared(Blackboard blackboard)
    {
        var copy = (Statement)MemberwiseClone();
        copy.Localize();
        copy.Text = blackboard.Fill(copy.Text);
        return copy;
    }

    public virtual void Localize() { }

    public override string ToString() => Text;
}
