namespace Wexo.Game;

/// <summary>One seat of a shared place.</summary>
public sealed class SingleFurPos
{
    /// <summary>The seat's number within its place, from 1.</summary>
    public int index;

    /// <summary>Identifies the furniture slot that the seat belongs to.</summary>
    public int rootHashCode;

    public int orderLayer;
    public string aniName = "";
    public bool needSitAni;
    public bool isEmpty;
    public Vector3 pos;

    /// <summary>The point that the seated person faces.</summary>
    public Vector3 face;

    /// <summary>Where to snap the person while seated; zero for nowhere.</summary>
    public Vector3 forcePos;

    public uint furId;
}
