namespace Wexo.Tests;

public class SvgArtTests
{
    [Fact]
    public Task The_warm_up_picture_reads_and_draws() => SvgArt.WarmUp();
}
