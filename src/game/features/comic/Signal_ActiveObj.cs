namespace Wexo.Game;

/// <summary>Switches one node of a comic on and another off. The paths start at the comic's root, and either may be empty.</summary>
public sealed class Signal_ActiveObj : Signal
{
    public string activeObjPath = "";
    public string unactiveObjPath = "";
}
