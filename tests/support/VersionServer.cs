using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Wexo.Tests;

/// <summary>Serves a repository in the data folder over real HTTP on loopback, logs what is asked for, and misbehaves on request.</summary>
internal sealed class VersionServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly string _folder = Path.Combine(App.DataFolder, "server");

    /// <summary>Also switches the patcher on and points it here. After a restart a new server serves the same repository.</summary>
    public VersionServer()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(Listen);

        if (File.Exists(Repository.ReplyFile)) EditReply(reply => reply["downloadRoot"] = Root);
        PackageSetting.Instance.DoPatcher = true;
        PackageSetting.Instance.PhpServer = new ServerInfo { IP = "127.0.0.1", Port = $"{Port}" };
        VersionHelper.Initial();
    }

    public enum Mischief
    {
        None,
        NotFound,

        /// <summary>Sends half of the body and then nothing.</summary>
        Stall,

        /// <summary>Sends half of the body and hangs up.</summary>
        Cut,

        /// <summary>Sends half of the body as if that were all.</summary>
        Shorten,
    }

    public int Port { get; }

    public string Root => $"http://127.0.0.1:{Port}";

    public Repository Repository => new(_folder, Root);

    /// <summary>What goes wrong, by path without the leading slash.</summary>
    public ConcurrentDictionary<string, Mischief> Trouble { get; } = new();

    public string[] Requests => [.. _requests];

    /// <summary>The requests for files of a version, as "2/path".</summary>
    public string[] FileRequests => [.. _requests.Where(path => char.IsAsciiDigit(path[0]))];

    public void EditReply(Action<JObject> edit)
    {
        JObject reply = JObject.Parse(File.ReadAllText(Repository.ReplyFile));
        edit(reply);
        File.WriteAllText(Repository.ReplyFile, reply.ToString());
    }

    public void Put(string path, string text)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, path), text);
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Stop();
    }

    private async Task Listen()
    {
        while (!_closing.IsCancellationRequested) _ = Answer(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            NetworkStream stream = client.GetStream();
            var reader = new StreamReader(stream);
            string[] request = (await reader.ReadLineAsync())!.Split(' ');
            while (await reader.ReadLineAsync() is [_, ..]) { }

            string path = Uri.UnescapeDataString(request[1][1..]);
            _requests.Enqueue(path);
            Mischief mischief = File.Exists(Path.Combine(_folder, path)) ? Trouble.GetValueOrDefault(path) : Mischief.NotFound;
            byte[] body = mischief == Mischief.NotFound ? "missing"u8.ToArray() : File.ReadAllBytes(Path.Combine(_folder, path));
            int sent = mischief is Mischief.None or Mischief.NotFound ? body.Length : body.Length / 2;
            string status = mischief == Mischief.NotFound ? "404 Not Found" : "200 OK";
            int announced = mischief == Mischief.Shorten ? sent : body.Length;
            string head = $"HTTP/1.1 {status}\r\nContent-Length: {announced}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            if (request[0] != "HEAD") await stream.WriteAsync(body.AsMemory(0, sent));
            if (mischief == Mischief.Stall) await Task.Delay(Timeout.Infinite, _closing.Token);
        }
    }
}
