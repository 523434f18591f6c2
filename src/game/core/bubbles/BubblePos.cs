namespace Wexo.Game;

/// <summary>What a bubble is for. Every kind hangs in the same place.</summary>
public enum BubblePos
{
    Mood = 0,
    Goto = 1,
    MoodDialog = 2,
    NPC = 100,
    count = 101,
}
