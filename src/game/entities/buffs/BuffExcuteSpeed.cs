namespace Wexo.Game;

/// <summary>Speeds up services and staff events. Rolled whenever its owner takes up its post.</summary>
public sealed class BuffExcuteSpeed() : SkillBuff(EBuffType.ExcuteSpeed);
