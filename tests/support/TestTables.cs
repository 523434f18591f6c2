namespace Wexo.Tests;

/// <summary>The real tables, for a test that does not go through start-up.</summary>
internal static class TestTables
{
    public static void Load() => Assert.True(TableMgr.Install(Assets.Load<tTableRoot>(TableMgr.RootPath(0))));
}
