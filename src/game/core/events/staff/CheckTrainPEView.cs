namespace Wexo.Game;

/// <summary>Open the training of property staff member <c>peID</c> (kind <c>type</c>, list position <c>peIndex</c>).</summary>
public sealed class CheckTrainPEView : Event
{
    public int type;
    public int peID;
    public int peIndex;
}
