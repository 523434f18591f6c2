namespace Wexo.Framework;

/// <summary>The groups of sounds that are switched and stopped together.</summary>
public enum AudioChannel
{
    Record,
    Npc,
    Guide,
    Ui,
    Player,
    SkillEffect,
    SceneEffect,
    Background,
}
