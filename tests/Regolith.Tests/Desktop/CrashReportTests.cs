/*
 * Runs the crash reporting against a real HTTP endpoint on the loopback address, or against no
 * usable address at all. PlayUntil keeps the game's frames going while the service works, and
 * Inbox gathers the reports that arrive. The service has to be created with the inbox's port, so
 * the inbox comes first and is closed last.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using Regolith.Desktop;
using Regolith.Tests.Engine;

namespace Regolith.Tests.Desktop;

public sealed class CrashReportTests : EngineBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData(null, "not available: NotConfigured")]
    [InlineData("no address at all", "check failed")]
    public void WithoutAUsableAddressTheGameOnlyWarns(string? dsn, string warning)
    {
        using var service = new SentryCrashService(dsn);
        CrashReportManager.Create(service);

        PlayUntil(() => Warnings.Count > 0);

        Assert.Contains(warning, Assert.Single(Warnings));
        Assert.False(CrashReportManager.IsReady);
    }

    [Fact]
    public void TheFirstFiftyErrorsOfARunReachTheServiceWithTheirKeys()
    {
        using var inbox = new Inbox();
        using (var service = new SentryCrashService($"http://key@127.0.0.1:{inbox.Port}/1"))
        {
            CrashReportManager.Create(service);
            PlayUntil(() => CrashReportManager.IsReady);
            Runtime.LoadScene(1);
            Frames(1);

            // The warning must not be reported: it would not match the pattern below.
            Log.Warning("only a warning");
            // Five more errors than the limit of fifty, so the surplus has to be dropped.
            for (var i = 1; i <= 55; i++)
                Log.Error($"fault {i}!");
            PlayUntil(() => inbox.Reports.Count >= 50);
        }

        Assert.Equal(50, inbox.Reports.Count);
        // The exclamation mark closes the number, so "fault 51!" cannot pass as fault 5. The
        // option (?s) lets the dots run across the line breaks of an envelope.
        Assert.All(
            inbox.Reports,
            report => Assert.Matches("(?s)fault ([1-4]?[0-9]|50)!.*\"app_version\".*\"log_type\":\"Error\"", report)
        );
        TakeErrors();
    }

    /// <summary>
    /// Plays a frame before each look at the condition, as the awaited state may only change within
    /// a frame. The assertion fails once Patience runs out.
    /// </summary>
    private void PlayUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Frames(1);
                    return condition();
                },
                Patience
            )
        );

    /// <summary>Stands where the crash service would, on the loopback address.</summary>
    private sealed class Inbox : IDisposable
    {
        private readonly HttpListener listener = new();

        public Inbox()
        {
            // Binding to port 0 makes the system choose a free port. The probe is closed again
            // before the listener takes that port over, since a listener prefix needs a definite
            // number.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Port = ((IPEndPoint)probe.LocalEndpoint).Port;
            }
            listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
            listener.Start();
            // Not awaited: it receives in the background until Dispose closes the listener.
            _ = Receive();
        }

        public int Port { get; }

        /// <summary>
        /// Filled by the receiving task while the test reads its count, hence the concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Reports { get; } = [];

        public void Dispose() => listener.Close();

        private async System.Threading.Tasks.Task Receive()
        {
            while (listener.IsListening)
            {
                var exchange = await listener.GetContextAsync().ConfigureAwait(false);
                using var body = new StreamReader(
                    new GZipStream(exchange.Request.InputStream, CompressionMode.Decompress)
                );
                // Bodies arrive compressed, and only envelopes that carry an event are kept. The
                // others are answered as well, but not counted.
                if (body.ReadToEnd() is var envelope && envelope.Contains("\"type\":\"event\""))
                    Reports.Enqueue(envelope);
                exchange.Response.Close();
            }
        }
    }
}
