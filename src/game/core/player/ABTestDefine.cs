namespace Wexo.Game;

/// <summary>The player's test channel, which selects tables and texts, and the feature switches that past tests have settled.</summary>
public static class ABTestDefine
{
    public static ABTestChannel _runtimeAbTestChannel { get; private set; }

    /// <summary>Draws a test channel when the package runs tests; else the release channel.</summary>
    public static int CreatChannel() =>
        PackageSetting.Instance.ABTestChannel == ABTestChannel.Release
            ? (int)ABTestChannel.Release
            : Dice.Range((int)ABTestChannel.Atest, (int)ABTestChannel.Ctest + 1);

    public static void SetChannel(int abtest)
    {
        var retired = abtest > (int)ABTestChannel.Ctest;
        if (retired) ULogger.Error(0, "存在未回收的测试开关，找策划确认然后移除");
        _runtimeAbTestChannel = retired ? ABTestChannel.Release : (ABTestChannel)abtest;
    }

    public static ABTestChannel GetRuntimeValue() => _runtimeAbTestChannel;

    public static ABTestChannel GetTableID() => _runtimeAbTestChannel;

    public static bool NewEmployeeWindowCondition() => true;

    public static bool RoomEventClickable() => false;

    public static bool ShowLottery() => false;

    public static bool ShowCompanyUpgrade() => false;

    public static bool ShowPEQualityEft() => false;

    public static bool ShowLotteryActivity() => false;
}
