namespace Wexo.Engine;

/// <summary>Hears of overlaps between a trigger and a body, on the nodes of both. A box that is switched off leaves.</summary>
public interface ITriggerHandler
{
    void OnOverlapBegan(HitBox other)
    {
    }

    /// <summary>In each later fixed step of the overlap.</summary>
    void OnOverlapping(HitBox other)
    {
    }

    void OnOverlapEnded(HitBox other)
    {
    }
}
