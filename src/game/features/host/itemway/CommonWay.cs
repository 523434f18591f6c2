namespace Wexo.Game;

/// <summary>Ways and their jumps, as a row of <c>tGlobal</c> holds them.</summary>
public sealed class CommonWay
{
    public uint[] itemWay = [];
    public int[][] jumpSelect = [];
}
