using System.Collections.Concurrent;
using System.ComponentModel;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Emberlane.Server.Tests.Backend;

/// <summary>
/// Makes sockets inside another process's network namespace. A socket stays in the namespace that it was made in, so one thread
/// joins it and makes them all, and the test then uses them from anywhere.
/// </summary>
public sealed class NetworkOf : IDisposable
{
    private const int NewNetwork = 0x40000000;

    private readonly BlockingCollection<(AddressFamily Family, TaskCompletionSource<Socket> Made)> _wanted = [];
    private readonly Thread _maker;

    public NetworkOf(int processId)
    {
        using var joined = new ManualResetEventSlim();
        Exception? failure = null;
        _maker = new Thread(() =>
        {
            using (var network = File.OpenHandle($"/proc/{processId}/ns/net"))
            {
                if (SetNamespace((int)network.DangerousGetHandle(), NewNetwork) != 0)
                {
                    failure = new Win32Exception(Marshal.GetLastPInvokeError());
                }
            }

            joined.Set();
            foreach (var (family, made) in _wanted.GetConsumingEnumerable())
            {
                made.SetResult(new Socket(family, SocketType.Stream, ProtocolType.Tcp));
            }
        })
        { IsBackground = true };
        _maker.Start();
        joined.Wait();
        if (failure is not null)
        {
            throw failure;
        }
    }

    public Socket NewSocket(AddressFamily family)
    {
        var made = new TaskCompletionSource<Socket>();
        _wanted.Add((family, made));
        return made.Task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _wanted.CompleteAdding();
        _maker.Join();
        _wanted.Dispose();
    }

    [DllImport("libc", EntryPoint = "setns", SetLastError = true)]
    private static extern int SetNamespace(int descriptor, int kind);
}
