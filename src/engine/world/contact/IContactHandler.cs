namespace Wexo.Engine;

/// <summary>Hears that its node's body touches another body, where neither is a trigger. Nothing pushes them apart.</summary>
public interface IContactHandler
{
    void OnContactBegan(HitBox other);

    /// <summary>In each later fixed step of the contact.</summary>
    void OnTouching(HitBox other);

    void OnContactEnded(HitBox other);
}
