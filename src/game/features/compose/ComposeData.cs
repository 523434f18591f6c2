using ProtoBuf;

namespace Wexo.Game;

/// <summary>What outlives a visit to the ball-merging game. Times are Unix seconds.</summary>
[ProtoContract]
public sealed class ComposeData : DataTableBase
{
    /// <summary>Special pairs used in this cycle.</summary>
    [ProtoMember(1)] public int specialComboTimes;
    [ProtoMember(2)] public long specialComboCdStart;

    /// <summary>The two levels of the special pair; both 0 when there is none.</summary>
    [ProtoMember(3)] public int[] specialCombo = new int[2];

    /// <summary>The balls in the bottle; null after a restart of the game.</summary>
    [ProtoMember(4)] public (uint Id, Vector2 At)[]? balls;

    /// <summary>The ball at the drop point; 0 for none.</summary>
    [ProtoMember(5)] public uint readyBall;
    [ProtoMember(6)] public int starCoinProgress;

    /// <summary>Vitality has been recovered up to here; 0 for never.</summary>
    [ProtoMember(7)] public long lastRecoverVitTime;
}
