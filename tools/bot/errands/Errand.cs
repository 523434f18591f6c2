namespace Wexo.Tools;

/// <summary>One kind of thing that the bot does.</summary>
internal abstract class Errand
{
    /// <summary>What there is to do of this kind now, if anything. Looking changes nothing.</summary>
    public abstract Chore? Find();
}
