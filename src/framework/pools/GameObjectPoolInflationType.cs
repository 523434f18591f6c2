namespace Wexo.Framework;

/// <summary>How a pool is first filled, and how it grows: by one instance, or by twice its initial size.</summary>
public enum GameObjectPoolInflationType
{
    Increment,
    Double,
}
