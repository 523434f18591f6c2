namespace Wexo.Game;

/// <summary>A feature's rules and state for the player. Made once, after the tables are loaded and before the bag is ready.</summary>
public abstract class Model
{
    public readonly GamePlayer player;

    protected Model(GamePlayer player)
    {
        this.player = player;
        RegisterProcessors();
    }

    public virtual void RegisterProcessors() { }

    public virtual void Cleanup() { }
}
