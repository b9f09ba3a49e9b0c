using System.Text;

namespace Regolith.Tests.Engine.Memory;

public sealed class HugePagesTests
{
    // A process's mappings, as Linux lists them: the collector's heap reservation, partly writable; a file; the
    // collector's tables, a gigabyte reserved; a thread's stack; the native heap.
    private static readonly byte[] Maps = Encoding.ASCII.GetBytes(
        """
        7f0000000000-7f0000100000 ---p 00000000 00:00 0
        7f0000100000-7f0000700000 rw-p 00000000 00:00 0
        7f0000700000-7f0000780000 ---p 00000000 00:00 0
        7f0000780000-7f0000800000 rw-p 00000000 00:00 0
        7f0000800000-7f0004000000 ---p 00000000 00:00 0
        7f0004000000-7f0004100000 r-xp 00000000 08:01 1234                       /usr/lib/libc.so.6
        7f0010000000-7f0010600000 rw-p 00000000 00:00 0
        7f0010600000-7f0050000000 ---p 00000000 00:00 0
        7f0060000000-7f0060800000 rw-p 00000000 00:00 0
        55d000000000-55d000900000 rw-p 00000000 00:00 0                          [heap]
        """
    );

    [Fact]
    public void TheReservationsAreTheRunHoldingTheHeapAndAnyAsLargeAsTheTables()
    {
        Assert.Equal(
            [(0x7f0000000000, 0x7f0004000000), (0x7f0010000000, 0x7f0050000000)],
            Ranges(HugePages.Reservations(Maps, 0x7f0000123450))
        );
        // An address in no anonymous run finds only the tables.
        Assert.Equal([(0x7f0010000000, 0x7f0050000000)], Ranges(HugePages.Reservations(Maps, 0x55d000000010)));
    }

    [Fact]
    public void OnlyWholeLargePagesOfWhatIsWritableInsideTheReservationsAreCollapsed()
    {
        var reserved = HugePages.Reservations(Maps, 0x7f0000123450);

        Assert.Equal(
            // 1 MB to 7 MB holds the large pages from 2 MB to 6 MB; the last writable half megabyte holds none; the
            // tables' first 6 MB hold three; the stack and the native heap lie outside.
            [(0x7f0000200000, 0x7f0000600000), (0x7f0010000000, 0x7f0010600000)],
            Ranges(HugePages.Collapsible(Maps, reserved))
        );
    }

    [Fact]
    public void MemoryMadeUsableAfterARangeWithAnUntouchedLargePageIsStillGathered()
    {
        if (!KernelGathersOnRequest())
            return;
        HugePages.Start();
        var kept = new List<byte[]>();

        // A kernel with no free large pages to give shows nothing either way.
        if (!GrowsByLargePages(kept, bytes => Touch(bytes, 0, bytes.Length)))
            return;

        // A range holding a large page that nothing has touched yet: the kernel gathers the rest of it and answers
        // that the range was invalid. What is made usable after it is still gathered.
        GrowsByLargePages(
            kept,
            bytes =>
            {
                Touch(bytes, 0, Megabytes(6));
                Touch(bytes, Megabytes(10), bytes.Length);
            }
        );
        Assert.True(GrowsByLargePages(kept, bytes => Touch(bytes, 0, bytes.Length)));
        GC.KeepAlive(kept);
    }

    /// <summary>Touches a new 32 MB array as told, and waits a while for at least 16 MB more in large pages.</summary>
    private static bool GrowsByLargePages(List<byte[]> kept, Action<byte[]> touch)
    {
        var before = AnonymousLargePages();
        var bytes = GC.AllocateUninitializedArray<byte>(Megabytes(32), pinned: true);
        kept.Add(bytes);
        touch(bytes);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        while (AnonymousLargePages() - before < Megabytes(16) && DateTime.UtcNow < deadline)
            Thread.Sleep(100);
        return AnonymousLargePages() - before >= Megabytes(16);
    }

    private static bool KernelGathersOnRequest()
    {
        const string Switch = "/sys/kernel/mm/transparent_hugepage/enabled";
        return OperatingSystem.IsLinux()
            && Environment.OSVersion.Version >= new Version(6, 1)
            && File.Exists(Switch)
            && !File.ReadAllText(Switch).Contains("[never]");
    }

    private static int Megabytes(int count) => count << 20;

    private static void Touch(byte[] bytes, int from, int to)
    {
        for (var at = from; at < to; at += 4096)
            bytes[at] = 1;
    }

    private static long AnonymousLargePages()
    {
        var line = File.ReadLines("/proc/self/smaps_rollup").First(line => line.StartsWith("AnonHugePages:"));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
    }

    private static (long, long)[] Ranges(List<(long Low, long High)> ranges) =>
        [.. ranges.Select(range => (range.Low, range.High))];
}
