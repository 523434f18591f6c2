namespace Wexo.Game.Tables;

/// <summary>A cut-scene of the tutorial.</summary>
[Referenced]
public sealed class tSceneCg : TableItem
{
    /// <summary>Asset path, {0} being the boss id; empty is only a wait.</summary>
    public string cgPath = "";

    /// <summary>Its node under the scene's root.</summary>
    public string cgName = "";

    /// <summary>Not 0 plays the camera move.</summary>
    public int cameraCg;

    /// <summary>1: a repair ends it.</summary>
    public int endByEvent;

    /// <summary>1: the end of a delivery ends it.</summary>
    public int endBySendEvent;

    /// <summary>1 plays the merge rewards at the start.</summary>
    public int composeEffect;

    /// <summary>Where the timeline starts, or the seconds to wait.</summary>
    public float startTime;

    /// <summary>Features closed at the start.</summary>
    public int[] hideModule = [];

    /// <summary>Layers hidden at the start.</summary>
    public int[] hideUILayer = [];

    /// <summary>Layers shown at the end.</summary>
    public int[] showUILayer = [];

    /// <summary>Destroys the cut-scene at the end; else it is paused.</summary>
    public bool destroyOnFinish;

    /// <summary>Seconds before that.</summary>
    public int destroyDelay;
}
