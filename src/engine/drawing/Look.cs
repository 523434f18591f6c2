namespace Wexo.Engine;

/// <summary>How a picture's own colours are shown, before its tint.</summary>
public enum Look
{
    Normal,

    /// <summary>Without colour: locked or switched off.</summary>
    Grey,

    /// <summary>Pale green and see-through: something that is not bought yet.</summary>
    Ghost,

    /// <summary>In shades of yellow: picked out.</summary>
    Yellow,
}
