using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved state of one building of the city map.</summary>
[ProtoContract]
public sealed class BuildingData
{
    public const int Owned = 1;
    public const int NoLevels = -1;

    [ProtoMember(1)] public uint buildingId;

    /// <summary>A <see cref="BuildingKind"/>.</summary>
    [ProtoMember(2)] public uint buildingType;
    [ProtoMember(3)] public int buildingState;

    /// <summary>0 for a great building that is not built yet; <see cref="NoLevels"/> for every other kind.</summary>
    [ProtoMember(4)] public int buildingLv;

    /// <summary>Earned and not yet collected.</summary>
    [ProtoMember(5)] public uint cash;

    public tProperty buildingConfig => field ??= Table<tProperty>.Get(buildingId);

    public bool IsOwned => buildingState == Owned;

    public bool IsMaxLevel => buildingLv >= buildingConfig.unlock_require.Length;

    /// <summary>The cash that buys the building, or its next level.</summary>
    public uint Price => (uint)buildingConfig.unlock_require[Math.Max(0, buildingLv)];

    /// <summary>The power, mood or cash per tick of the current level.</summary>
    public int EffectValue => buildingLv < 1 ? 0 : buildingConfig.power_improve[buildingLv - 1];

    /// <summary>The most that a built cash building stores.</summary>
    public uint MaxCash => (uint)buildingConfig.earn_max[buildingLv - 1];

    public bool IsFull => cash >= MaxCash;

    /// <summary>Whether this is a built great building with that <see cref="BuildingEffect"/>.</summary>
    public bool Gives(int effect) => buildingLv >= 1 && Table<tProperty>.FindItemByID(buildingId)?.improve_type == effect;
}
