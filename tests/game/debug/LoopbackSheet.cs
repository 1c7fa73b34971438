using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillo.Tests;

/// <summary>A spreadsheet service on the loopback address that answers every export with one text.</summary>
public sealed class LoopbackSheet : IDisposable
{
    private readonly List<string> requests = [];
    private HttpListener listener = new();

    public LoopbackSheet(string body = "")
    {
        Body = body;
        Address = Listen();
        Task.Run(Serve);
    }

    /// <summary>The base address of the service, without a closing slash.</summary>
    public string Address { get; }

    public string Body { get; set; }

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    /// <summary>The addresses asked for so far, each from its path on.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (requests)
            {
                return [.. requests];
            }
        }
    }

    /// <summary>An address on the loopback where nothing answers.</summary>
    public static string Unreachable => $"http://127.0.0.1:{FreePort()}";

    public void Dispose() => listener.Close();

    /// <summary>
    /// Starts listening on a free port. The port is free when it is chosen, but another process may take it before the
    /// listener does, so a port taken meanwhile is given up for another.
    /// </summary>
    private string Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var address = $"http://127.0.0.1:{FreePort()}";
            listener.Prefixes.Add(address + "/");
            try
            {
                listener.Start();
                return address;
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                listener.Close();
                listener = new HttpListener();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception) when (!listener.IsListening)
            {
                return;
            }

            lock (requests)
            {
                requests.Add(context.Request.RawUrl ?? "");
            }

            var body = Encoding.UTF8.GetBytes(Body);
            context.Response.StatusCode = (int)Status;
            await context.Response.OutputStream.WriteAsync(body).ConfigureAwait(false);
            context.Response.Close();
        }
    }
}
