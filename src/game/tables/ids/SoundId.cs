/*
 * Names sound rows by id as compile-time constants. The ids ascend with gaps, such as 7, 15 and 20
 * to 30, so a new name takes the id of its row in the table, not the next unused number here.
 */
namespace Wexo.Game;

/// <summary>The rows of <see cref="tAudioRes"/> that code names.</summary>
public static class SoundId
{
    public const uint WorkerBought = 1;
    public const uint Contract = 2;
    public const uint Click = 3;
    public const uint LevelConfirm = 4;
    public const uint SkipNight = 5;
    public const uint RewardFly = 6;
    public const uint CutSceneFanfare = 8;
    public const uint CutSceneCheer = 9;
    public const uint RoomOpen = 10;
    public const uint BuildStart = 11;
    public const uint BuildEnd = 12;
    public const uint PlayfulMusic = 13;
    public const uint DialogOpen = 14;
    public const uint CarArrive = 16;
    public const uint CarBrake = 17;
    public const uint Close = 18;
    public const uint Purchase = 19;
    public const uint FirstMerge = 31;
    public const uint SecondMerge = 32;
    public const uint ThirdMerge = 33;
    /// <summary>
    /// Differs from ItemId.StarCoin, which is 12 and names an item; both are plain uint, so the
    /// compiler accepts one in place of the other.
    /// </summary>
    public const uint StarCoin = 35;
    public const uint CountOff = 36;
    public const uint LotterySpin = 39;
    public const uint CardFlip = 40;
    public const uint CardReveal = 41;
    public const uint Crown = 43;
    public const uint Refresh = 44;
    public const uint SpeedUp = 45;
    public const uint HelicopterTakeOff = 46;
    public const uint HelicopterLand = 47;
    public const uint NewEmployee = 48;
    public const uint NewCompany = 49;
}
