using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ringshot.Playtest;

/// <summary>A real HTTP server on this machine. A path that has been given no answer is not found.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (byte[] Bytes, bool Stall)> _answers = new();
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Listen) { IsBackground = true }.Start();
    }

    /// <summary>The address, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>The paths asked for, in order.</summary>
    public BlockingCollection<string> Requests { get; } = [];

    public void Serve(string path, byte[] body) =>
        _answers[path] = ([.. Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"), .. body], false);

    /// <summary>Answers with exactly this text, and then closes the connection or leaves it hanging.</summary>
    public void ServeRaw(string path, string answer, bool stall = false) => _answers[path] = (Encoding.ASCII.GetBytes(answer), stall);

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private void Listen()
    {
        try
        {
            while (true)
                Answer(_listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test has ended, and taken the sockets away.
        }
    }

    private void Answer(TcpClient client)
    {
        _clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        string path = reader.ReadLine()?.Split(' ')[1] ?? "";
        while (reader.ReadLine() is { Length: > 0 })
            continue;
        Requests.Add(path);
        var (bytes, stall) = _answers.GetValueOrDefault(path, ("HTTP/1.0 404 Not Found\r\n\r\n"u8.ToArray(), false));
        client.GetStream().Write(bytes);
        if (!stall)
            client.Dispose();
    }
}
