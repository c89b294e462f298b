/*
 * Gives a client under test a server that fails in one chosen way. The constructor binds a port
 * and starts a background loop that hands each connection to its own Serve task. The chosen
 * misbehaviour decides whether anything listens, what is replied and whether the connection then
 * stays open. Dispose cancels the token that the loop and the waiting connections share.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gritwheel.Tests.Server;

public enum Misbehaviour
{
    IsDown,
    Hangs,
    StallsInTheBody,
    HangsUpInTheBody,
    Answers500,
    AnswersGarbage,
    KnowsNoSuchKey,
    SendsDtd,
    NeverEnds,
}

/// <summary>A server on a loopback port that treats every request in the same bad way.</summary>
public sealed class BrokenServer : IDisposable
{
    // Would be accepted if it came with a proper reply.
    const string Document = "<RemoteConfig><ConfigVersion>666</ConfigVersion></RemoteConfig>";
    /// <summary>
    /// Ends without the blank line that closes the headers, so that a case can add a header of its
    /// own first.
    /// </summary>
    const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n";

    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly CancellationTokenSource closing = new();
    readonly Misbehaviour misbehaviour;

    public BrokenServer(Misbehaviour misbehaviour)
    {
        this.misbehaviour = misbehaviour;
        // Port 0 lets the system pick a free one, so the address can only be read after binding.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Address = $"http://{socket.LocalEndPoint}";
        // The port stays bound but nobody listens on it, so a connection is refused.
        if (misbehaviour == Misbehaviour.IsDown) return;

        socket.Listen();
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await socket.AcceptAsync(closing.Token));
        });
    }

    public string Address { get; }

    public void Dispose()
    {
        closing.Cancel();
        socket.Dispose();
    }

    async Task Serve(Socket client)
    {
        await using var stream = new NetworkStream(client, ownsSocket: true);
        _ = await stream.ReadAsync(new byte[4096], closing.Token);
        // The last arm serves StallsInTheBody and NeverEnds, whose reply is good but does not end.
        // HangsUpInTheBody announces 999 bytes, sends fewer and closes.
        await stream.WriteAsync(Encoding.UTF8.GetBytes(misbehaviour switch
        {
            Misbehaviour.Hangs => "",
            Misbehaviour.Answers500 => $"HTTP/1.1 500 Broken\r\nConnection: close\r\n\r\n{Document}",
            Misbehaviour.AnswersGarbage => $"{Ok}\r\n<html>\0Sign in to this Wi-Fi",
            Misbehaviour.KnowsNoSuchKey => $"{Ok}\r\nError: no such key",
            Misbehaviour.SendsDtd => $"{Ok}\r\n<!DOCTYPE RemoteConfig [<!ENTITY a 'b'>]>{Document}",
            Misbehaviour.HangsUpInTheBody => $"{Ok}Content-Length: 999\r\n\r\n{Document}",
            _ => $"{Ok}\r\n{Document}",
        }));

        // Spaces after the root element keep the document well formed, so only its endless length
        // is wrong.
        var spaces = Encoding.ASCII.GetBytes(new string(' ', 65536));
        while (misbehaviour == Misbehaviour.NeverEnds) await stream.WriteAsync(spaces, closing.Token);
        if (misbehaviour is Misbehaviour.Hangs or Misbehaviour.StallsInTheBody) await Task.Delay(Timeout.Infinite, closing.Token);
    }
}
