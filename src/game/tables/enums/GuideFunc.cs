namespace Wexo.Game;

/// <summary>The kinds of tutorial step.</summary>
public enum GuideFunc
{
    UIComponentClik = 0,
    UIComponentDrag = 1,
    SceneClick = 2,
    FreeSelect = 3,
    SceneCg = 4,
    UITalk = 5,
    SceneLongClick = 6,
    Count = 7,
}
