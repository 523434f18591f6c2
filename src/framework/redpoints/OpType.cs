namespace Wexo.Framework;

/// <summary>How a current value is compared with a target.</summary>
public enum OpType : byte
{
    Equal,
    NotEqual,
    LargerThan,
    SmallThan,
    LargerThanOrEqual,
    SmallThanOrEqual,
}
