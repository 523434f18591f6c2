namespace Wexo.Engine;

/// <summary>How a node or task of a dialogue stands.</summary>
public enum DialogueStatus
{
    Resting,
    Running,
    Success,
    Failure,
    Error,
}
