namespace Wexo.Engine;

/// <summary>Holds a screen's running dialogue, and gives it the time of each frame.</summary>
public sealed class DialoguePlayer : Component
{
    /// <summary>The instance being played. The one that it replaces is stopped.</summary>
    [NotAuthored]
    public DialogueTree? Tree
    {
        get;
        set
        {
            field?.Stop();
            field = value;
        }
    }

    protected internal override void OnUpdate() => Tree?.Update(Clock.Delta);
}
