/*
 * Plays the mail server for tests: the constructor starts listening and leaves an accept loop
 * running, and each connection gets a conversation task of its own. Those tasks share the Mails
 * queue, which is concurrent because a test may read it while they add to it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorvex.Tests.Backend.Support;

/// <summary>A mail server on loopback that keeps what it is sent, and turns away recipients named "bounce".</summary>
public sealed class SmtpListener : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public SmtpListener()
    {
        // Must come before Address is read: port 0 asks the system for a free port, and the
        // endpoint shows the real one once the listener has started.
        _listener.Start();
        _ = Accept();
    }

    public Uri Address => new($"smtp://{_listener.LocalEndpoint}");

    public ConcurrentQueue<string> Mails { get; } = new();

    public void Dispose() => _listener.Dispose();

    private async Task Accept()
    {
        while (true)
            _ = Converse(await _listener.AcceptTcpClientAsync());
    }

    private async Task Converse(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        await using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        await writer.WriteLineAsync("220 ready");
        while (await reader.ReadLineAsync() is { } command)
        {
            if (command == "DATA")
            {
                await writer.WriteLineAsync("354 go on");
                var mail = new StringBuilder();
                while (await reader.ReadLineAsync() is { } line and not ".")
                    mail.AppendLine(line);
                // Queued before the closing 250 goes out, so a sender that has its reply can count
                // on the mail being here.
                Mails.Enqueue(mail.ToString());
            }
            await writer.WriteLineAsync(command.Contains("<bounce@") ? "550 no such user" : "250 ok");
        }
    }
}
