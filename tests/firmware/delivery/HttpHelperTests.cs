using static Wexo.Tests.VersionServer;

namespace Wexo.Tests;

public sealed class HttpHelperTests : IDisposable
{
    private readonly VersionServer _server = new();
    private readonly string _target = Path.Combine(App.DataFolder, "new", "folder", "file");

    public HttpHelperTests() => _server.Put("file", "0123456789");

    private string Url => _server.Root + "/file";

    public void Dispose() => _server.Dispose();

    [GameFact]
    public void A_download_makes_its_folder_and_counts_its_bytes()
    {
        Func<int> received = () => -1;
        Assert.Equal(LocalCode.SUCCESS, Answers.Of(answer => received = HttpHelper.DownloadFile(Url, _target, answer)));
        Assert.Equal((10, "0123456789"), (received(), File.ReadAllText(_target)));
        Assert.Equal(LocalCode.EXCEPTION_IN_THREAD, Answers.Of(answer => HttpHelper.DownloadFile(Url, App.DataFolder, answer)));
    }

    [GameTheory]
    [InlineData(nameof(Mischief.NotFound))]
    [InlineData(nameof(Mischief.Cut))]
    [InlineData(nameof(Mischief.Stall))]
    public void A_download_is_tried_three_times_and_leaves_no_file(string mischief)
    {
        _server.Trouble["file"] = Enum.Parse<Mischief>(mischief);
        // A stalled try is given up only by the timeout; on a loaded machine a second may pass before a try has even
        // sent its request, and then the server never hears of it.
        ConnectionSetting.Instance.HttpDownloadTimeout = mischief == nameof(Mischief.Stall) ? 3 : 1;

        Assert.Equal(LocalCode.NET_FAILED, Answers.Of(answer => HttpHelper.DownloadFile(Url, _target, answer)));

        // The last try may have been given up before the server, on a busy thread pool, got round to reading it.
        SpinWait.SpinUntil(() => _server.Requests.Length >= 3, TimeSpan.FromSeconds(10));
        Assert.Equal((3, false), (_server.Requests.Length, File.Exists(_target)));
    }

    [GameFact]
    public void A_text_request_fails_only_when_the_network_does()
    {
        Assert.Equal((LocalCode.SUCCESS, "missing"), Answers.Of<string>(answer => HttpHelper.Get(Url + "x", answer)));
        Assert.Equal(3, _server.Requests.Length);
        Assert.Equal((true, 10), (HttpHelper.IsaValidUrl(Url, out long length, onlineCheck: true, timeOut: 20_000), length));

        _server.Trouble["file"] = Mischief.Cut;
        Assert.Equal(LocalCode.FAILED, Answers.Of<string>(answer => HttpHelper.Get(Url, answer)).Code);
    }
}
