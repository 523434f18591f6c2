/*
 * Checks size texts: bytes stay whole, larger units get two decimals, and TB runs past 1024.
 */
namespace Wexo.Tests;

public class VersionHelperTests
{
    [Theory]
    [InlineData(1023, "1023B")]
    [InlineData(1536, "1.50KB")]
    [InlineData(1 << 20, "1.00MB")]
    [InlineData(1L << 50, "1024.00TB")]
    public void Sizes_are_written_in_the_largest_unit_that_fits(long size, string expected) =>
        Assert.Equal(expected, VersionHelper.SizeFormat((ulong)size));
}
