namespace Wexo.Game.Tables;

/// <summary>How a tutorial step completes its target's path.</summary>
public enum UiMatchType
{
    UiCompath = 0,
    Employee = 1,
    Company = 2,
}
