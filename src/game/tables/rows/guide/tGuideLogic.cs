namespace Wexo.Game.Tables;

/// <summary>One step of the tutorial.</summary>
[Referenced]
public sealed class tGuideLogic : TableItem
{
    /// <summary>Name for analytics.</summary>
    public string description = "";

    /// <summary>Marks the features paused meanwhile.</summary>
    public bool pauseGame;

    /// <summary>Kind of step.</summary>
    public GuideFunc funcType;

    /// <summary>[sound, loop].</summary>
    [RowOf<tAudioRes>(FirstOnly = true)] public int[] playAudio = [];

    /// <summary>Seconds during which taps are ignored.</summary>
    public float avoidFalseClickTime;

    /// <summary>0 dark mask, 1 invisible mask, 2 none.</summary>
    public int maskStatus;

    /// <summary>Style of the bubble.</summary>
    public GuideBubbleType bubbleType;

    /// <summary>Speaker.</summary>
    [RowOf<tRole>] public uint bubbleRoleId;

    /// <summary>Background of a mini window.</summary>
    [SpriteName] public string bubbleImage = "";

    /// <summary>Position of the bubble.</summary>
    public Vector2 bubbleTextImagePos;

    /// <summary>Size of the bubble.</summary>
    public Vector2 bubbleTextImageSize;

    /// <summary>Position of the text.</summary>
    public Vector2 bubbleTextPos;

    /// <summary>Size of the text.</summary>
    public Vector2 bubbleTextSize;

    /// <summary>What is said; {0} is the boss's name.</summary>
    [TextId] public uint bubbleTextLanId;

    /// <summary>Seconds before the first letter.</summary>
    public float bubbleTextDelay;

    /// <summary>Seconds for a letter.</summary>
    public float bubbleTextSpeed;

    /// <summary>Effects, such as the pointing finger.</summary>
    [RowOf<tEffectRes>] public uint[] effectIdArray = [];

    /// <summary>Their positions.</summary>
    public Vector2[] effectPosArray = [];

    /// <summary>How each position is read.</summary>
    public uint[] effectPosType = [];

    /// <summary>What fills {0} in uiComPath.</summary>
    public UiMatchType uiMatchType;

    /// <summary>Path of the target.</summary>
    public string uiComPath = "";

    /// <summary>The effect that is the moving finger.</summary>
    public int uiDragEffectIndex;

    /// <summary>Where the finger moves to.</summary>
    public Vector2 uiDragTargetPoint;

    /// <summary>How that point is read.</summary>
    public uint uiDragTargetPosType;

    /// <summary>Seconds of the finger's move.</summary>
    public float uiDragDuration = 1;

    /// <summary>Radius of the drop circle.</summary>
    public float uiDragTargetRect;

    /// <summary>Touch area: 0 the target, 1 the whole screen.</summary>
    public int uiClikCondition;

    /// <summary>0 ends in the drop circle; else the condition that a drag needs.</summary>
    public int uiDragCondition;

    /// <summary>The touch area follows the target.</summary>
    public bool followTarget;

    /// <summary>Kind of scene target.</summary>
    public SceneClickObjType sceneClickObjType;

    /// <summary>Room, visitor, store or beside building pointed at.</summary>
    public uint roomAregionId;

    /// <summary>0 a square hole of side maskRadius, else a rectangle.</summary>
    public int maskType;

    /// <summary>Texture of the hole.</summary>
    [AssetName("{0}")] public string maskImg = "";

    /// <summary>1 fits the hole to the target.</summary>
    public int maskAutoSize;

    /// <summary>Width of a rectangular hole.</summary>
    public int maskSizeW;

    /// <summary>Its height.</summary>
    public int maskSizeH;

    /// <summary>Side of a square hole.</summary>
    public float maskRadius;

    /// <summary>Offset of a scene step's touch area from the screen's centre.</summary>
    public Vector2 offect;

    /// <summary>Cut-scene played.</summary>
    [RowOf<tSceneCg>] public uint cgId;
}
