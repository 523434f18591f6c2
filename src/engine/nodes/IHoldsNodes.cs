namespace Wexo.Engine;

/// <summary>A plain record inside a component that refers to nodes, and so must be copied when the component is.</summary>
public interface IHoldsNodes
{
    /// <param name="twinOf">Gives the copy of a node, or the node itself when it was not copied.</param>
    object CopyWith(Func<Node?, Node?> twinOf);
}
