namespace Wexo.Game;

/// <summary>
/// The name under which a table is stored, where it differs from its type's: a type renamed after release keeps the key of the saves
/// that players already have.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SavedAsAttribute(string name) : Attribute
{
    public string Name => name;
}
