/*
 * Answers HTTP requests on a free loopback port, one connection at a time, in a background loop
 * that the constructor starts. Each request line is recorded before the current Status and Body
 * are sent, so both can be changed between requests.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnix.Tests;

/// <summary>A real HTTP server on the loopback address, which gives every request the same answer.</summary>
sealed class TimeServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public TimeServer()
    {
        listener.Start();
        // Nobody awaits this task; its endless loop ends when Dispose stops the listener and the
        // pending accept throws.
        _ = Task.Run(ServeAsync);
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    public int Status { get; set; } = 200;

    /// <summary>Null leaves the caller waiting until it hangs up.</summary>
    public string? Body { get; set; }

    public List<string> RequestLines { get; } = [];

    public void Dispose() => listener.Dispose();

    async Task ServeAsync()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            RequestLines.Add(await reader.ReadLineAsync() ?? "");
            // The headers are read up to their blank line before anything is answered.
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;

            if (Body == null)
                await reader.ReadToEndAsync();
            else
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} Status\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n{Body}"));
        }
    }
}
