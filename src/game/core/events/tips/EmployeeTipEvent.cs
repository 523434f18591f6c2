namespace Wexo.Game;

/// <summary>Show the text tip <c>content</c> in the collection.</summary>
public sealed class EmployeeTipEvent : Event
{
    public string content = "";
}
