namespace Wexo.Game;

/// <summary>What a conversation keeps of a chat tree's statement; see <see cref="ChatRecord"/> for the meanings.</summary>
public interface IChatStatement
{
    uint nameID { get; }

    uint textID { get; }

    string head { get; }

    int specialType { get; }

    List<int> happens { get; }

    List<int> parameters { get; }
}
