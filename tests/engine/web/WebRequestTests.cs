/*
 * Exchanges real HTTP messages with a one-connection TCP server on the loopback address, to check
 * how WebRequest reports success, HTTP errors, broken transfers, aborts and time-outs. Serve
 * starts the listener and returns a request aimed at it, while a background task stores what it
 * received in _heard, sends the canned answer and holds the socket until _hangUp is set. A test
 * that sets _hangUp beforehand therefore gets a server that closes after answering, and the others
 * get one that stalls until Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Wexo.Engine.WebRequest;

namespace Wexo.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Promises ten body bytes and delivers five: a broken transfer if the server then closes, a
    /// stalled one if it holds the socket.
    /// </summary>
    private const string HalfAnAnswer = "200 OK\r\nContent-Length: 10\r\n\r\nhello";

    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly ManualResetEventSlim _hangUp = new();
    private string _heard = "";

    [GameTheory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhello", 200, "hello", true)]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\ngone", 404, "gone", false)]
    [InlineData(HalfAnAnswer, 0, "", false)]
    public void The_outcome_arrives_once_on_the_main_thread(string answer, int status, string text, bool succeeded)
    {
        // Must come before the answer is awaited, or HalfAnAnswer would keep the request waiting
        // for its missing five bytes.
        _hangUp.Set();
        using WebRequest request = Serve(answer);
        request.Headers["X-Token"] = "abc";
        List<Thread> completions = [];
        request.Completed += _ => completions.Add(Thread.CurrentThread);

        request.Send();
        Sandbox.Until(() => request.IsDone);
        // One more frame after IsDone, so that a repeated Completed would show up in the list.
        Sandbox.Step();

        Assert.Equal((status, text, succeeded), (request.Status, request.Text, request.Succeeded));
        Assert.Equal((status == 0, status == 404), (request.IsNetworkError, request.IsHttpError));
        Assert.Equal([Thread.CurrentThread], completions);
        Assert.Contains("X-Token: abc", _heard);
    }

    [GameFact]
    public void A_stalled_download_shows_its_progress_and_can_be_aborted()
    {
        using WebRequest request = Serve(HalfAnAnswer).Send();
        Sandbox.Until(() => request.ReceivedBytes == 5);
        Assert.Equal((0.5f, false), (request.Progress, request.IsDone));

        request.Abort();

        Assert.True(request.IsNetworkError);
        Sandbox.Until(() => !BackgroundWork.IsBusy);
    }

    [GameFact]
    public void A_time_out_is_a_network_error()
    {
        using WebRequest request = Serve(HalfAnAnswer);
        request.Timeout = 0.1f;

        Assert.True(request.SendAndWait().IsNetworkError);
        Assert.Equal("Request timed out", request.Error);
    }

    public void Dispose()
    {
        // Frees the server task, which otherwise stays blocked in Wait with its socket open.
        _hangUp.Set();
        _server.Dispose();
    }

    private WebRequest Serve(string answer)
    {
        _server.Start();
        _server.AcceptSocketAsync().ContinueWith(accepted =>
        {
            using Socket socket = accepted.Result;
            byte[] buffer = new byte[4096];
            _heard = Encoding.ASCII.GetString(buffer, 0, socket.Receive(buffer));
            socket.Send(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
            _hangUp.Wait();
        }, TaskContinuationOptions.LongRunning | TaskContinuationOptions.OnlyOnRanToCompletion);
        return new WebRequest($"http://{_server.LocalEndpoint}/file");
    }
}
