namespace Wexo.Engine;

/// <summary>Hears the first finger on its node's <see cref="HitBox"/>, also through the UI: the handler decides what is a tap.</summary>
public interface IWorldPointerHandler
{
    void OnWorldPress()
    {
    }

    /// <summary>Each later frame in which the press is held.</summary>
    void OnWorldDrag()
    {
    }

    /// <summary>The press that began here ended, wherever the pointer is by then.</summary>
    void OnWorldRelease()
    {
    }

    void OnWorldEnter()
    {
    }

    /// <summary>Each frame in which the pointer is over the box.</summary>
    void OnWorldHover()
    {
    }

    void OnWorldLeave()
    {
    }
}
