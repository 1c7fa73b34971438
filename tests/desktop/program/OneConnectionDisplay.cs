using System.Net;
using System.Net.Sockets;

namespace Quillo.Tests;

/// <summary>
/// A display over TCP that passes its first connection on to a virtual screen and drops every later one, as a server
/// that goes away after the first look at it does.
/// </summary>
internal sealed class OneConnectionDisplay : IDisposable
{
    /// <summary>X servers listen on this port and the display's number above it.</summary>
    private const int FirstPort = 6000;

    private readonly TcpListener listener;
    private readonly List<Socket> passed = [];

    public OneConnectionDisplay(VirtualScreen screen)
    {
        var number = Enumerable.Range(Random.Shared.Next(200, 800), 100).First(IsFree);
        listener = new TcpListener(IPAddress.Loopback, FirstPort + number);
        listener.Start();
        Display = $"127.0.0.1:{number}";
        _ = Serve($"/tmp/.X11-unix/X{screen.Display.TrimStart(':')}");
    }

    public string Display { get; }

    public void Dispose()
    {
        listener.Stop();
        lock (passed)
        {
            passed.ForEach(socket => socket.Dispose());
        }
    }

    private static bool IsFree(int number)
    {
        try
        {
            using var probe = new TcpListener(IPAddress.Loopback, FirstPort + number);
            probe.Start();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private async Task Serve(string screenSocket)
    {
        try
        {
            var first = true;
            while (true)
            {
                var client = await listener.AcceptSocketAsync();
                if (!first)
                {
                    client.Dispose();
                    continue;
                }

                first = false;
                var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                await server.ConnectAsync(new UnixDomainSocketEndPoint(screenSocket));
                lock (passed)
                {
                    passed.AddRange([client, server]);
                }

                _ = Pass(client, server);
                _ = Pass(server, client);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The listener has stopped.
        }
    }

    private static async Task Pass(Socket from, Socket to)
    {
        try
        {
            using var reading = new NetworkStream(from);
            using var writing = new NetworkStream(to);
            await reading.CopyToAsync(writing);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // One end has closed.
        }
    }
}
