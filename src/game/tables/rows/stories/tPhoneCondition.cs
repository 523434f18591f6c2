namespace Wexo.Game.Tables;

/// <summary>A way in which a chat starts.</summary>
public sealed class tPhoneCondition : TableItem
{
    /// <summary>Trigger type, 0 to 7.</summary>
    public int triggerName;

    /// <summary>The chat.</summary>
    [RowOf<tPhone>] public uint chatId;

    /// <summary>Not read.</summary>
    public int timeSetting;

    /// <summary>Most times that it happens; 0 for no limit.</summary>
    public int timeLimit;

    /// <summary>Seconds of delay; below 0 always passes.</summary>
    public int cooltime;

    /// <summary>The company, car, building, star count or chat that the trigger must name.</summary>
    public uint condition;

    /// <summary>Not read.</summary>
    public uint other;
}
