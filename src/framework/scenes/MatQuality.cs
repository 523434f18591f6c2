namespace Wexo.Framework;

/// <summary>The quality that a scene load carries along.</summary>
public enum MatQuality
{
    LOW,
    MID,
    HI,
}
