/*
 * Gives scripted answers to code that needs a real HTTP connection. The constructor starts
 * listening and leaves one background loop running, which takes connections one at a time, notes
 * each target in Requests and writes back what the given function returns. Disposing stops the
 * listener, so the pending accept fails and the loop ends.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillon.Harness;

/// <summary>A real HTTP server on a free port of the loopback address, which answers each GET by its path and query.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    readonly Func<string, (int Status, string Body)> mAnswer;

    public LoopbackServer(Func<string, (int Status, string Body)> answer)
    {
        mAnswer = answer;
        mListener.Start();
        // Read only after Start, when port 0 has become the real free port.
        Address = $"http://{mListener.LocalEndpoint}";
        Task.Run(Serve);
    }

    public string Address { get; }
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => mListener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await mListener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            var target = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is not (null or "")) { }

            // Queued before the reply, so a client that has its answer finds its request here.
            Requests.Enqueue(target);
            var (status, body) = mAnswer(target);
            var head =
                $"HTTP/1.1 {status} Whatever\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        }
    }
}
