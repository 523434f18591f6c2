namespace Wexo.Framework;

/// <summary>The four indexes at the edges of a list's window: the first and last seen, and those just outside.</summary>
public static class CriticalItemType
{
    public const int UpToHide = 0;
    public const int DownToHide = 1;
    public const int UpToShow = 2;
    public const int DownToShow = 3;
}
