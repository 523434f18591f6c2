namespace Wexo.Base;

/// <summary>The distribution channel of a build.</summary>
public enum Channel
{
    Normal,
    WeChat,
    China,
    Foreign,
}
