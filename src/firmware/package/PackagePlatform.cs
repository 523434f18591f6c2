namespace Wexo.FirmWare;

/// <summary>The kinds of installation whose folders the game knows.</summary>
public enum PackagePlatform { Desktop, Android, IPhone, WebPlayer, Editor, Other }
