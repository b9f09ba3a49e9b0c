using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Engine;

/// <summary>
/// Asks Linux to map the collector's heap and tables in 2 MB pages rather than 4 KB ones.
/// </summary>
/// <remarks>
/// A step of a great war reads a few fields of each of tens of thousands of objects strewn through a heap of hundreds
/// of megabytes. In 4 KB pages nearly every one of those reads also misses the processor's table of page addresses,
/// which holds a few thousand pages, and waits for a walk of the page tables; in 2 MB pages the whole heap fits in it.
/// The runtime does not ask for such pages, and the collector makes its reserved heap usable 64 KB at a time, so the
/// kernel would fill it in small pages even where it was told to prefer large ones. So a thread asks, twice a second,
/// for what the collector has made usable since to be gathered into large pages. The gathering copies memory and
/// waits for free large pages on this thread, never in a fault of the game's; it changes where memory lies, never what
/// it holds. Where the system offers none of this (another system, an older kernel, large pages switched off), it
/// does nothing.
/// </remarks>
public static partial class HugePages
{
    private const int AdviseCollapse = 25;
    private const int InvalidArgument = 22;
    private const long LargePage = 2 << 20;

    /// <summary>The collector's tables lie in a reservation of their own; nothing else in the process reserves as much.</summary>
    private const long TablesAtLeast = 1L << 30;

    private const string Switch = "/sys/kernel/mm/transparent_hugepage/enabled";
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);
    private static int started;

    /// <summary>Starts at most once in a process; the thread lives as long as the process.</summary>
    public static void Start()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref started, 1) == 1)
            return;

        try
        {
            if (!File.Exists(Switch) || File.ReadAllText(Switch).Contains("[never]"))
                return;
            var buffer = new byte[1 << 20];
            var reserved = Reservations(buffer.AsSpan(0, ReadMaps(buffer)), AddressOfNewObject());
            if (reserved.Count == 0 || !KnowsCollapse(reserved[0].Low))
                return;
            new Thread(() => Keep(reserved, buffer)) { IsBackground = true, Name = "Large pages" }.Start();
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // The heap stays in small pages, as it would without this.
        }
    }

    /// <summary>
    /// The runs of adjacent anonymous mappings that the collector reserved: the one that holds an object just made,
    /// and any other as large as the collector's tables.
    /// </summary>
    public static List<(long Low, long High)> Reservations(ReadOnlySpan<byte> maps, long heapAddress)
    {
        var runs = new List<(long Low, long High)>();
        foreach (var mapping in new MapLines(maps))
        {
            if (!mapping.Anonymous)
                continue;
            if (runs.Count > 0 && runs[^1].High == mapping.Start)
                runs[^1] = (runs[^1].Low, mapping.End);
            else
                runs.Add((mapping.Start, mapping.End));
        }
        return runs.FindAll(run =>
            (run.Low <= heapAddress && heapAddress < run.High) || run.High - run.Low >= TablesAtLeast
        );
    }

    /// <summary>The whole large pages inside what the collector has made writable within its reservations.</summary>
    public static List<(long Low, long High)> Collapsible(ReadOnlySpan<byte> maps, List<(long Low, long High)> reserved)
    {
        var found = new List<(long, long)>();
        foreach (var mapping in new MapLines(maps))
        {
            if (!mapping.Writable || !mapping.Anonymous)
                continue;
            foreach (var (low, high) in reserved)
            {
                var from = AlignUp(Math.Max(mapping.Start, low));
                var to = AlignDown(Math.Min(mapping.End, high));
                if (to > from)
                    found.Add((from, to));
            }
        }
        return found;
    }

    private static void Keep(List<(long Low, long High)> reserved, byte[] buffer)
    {
        try
        {
            while (true)
            {
                Thread.Sleep(Pause);
                // What could not be gathered is asked for again at the next pass: busy or scarce large pages, and a
                // range with a large page that nothing has touched yet, which the kernel answers as an invalid
                // argument once it has gathered the rest.
                foreach (var (from, to) in Collapsible(buffer.AsSpan(0, ReadMaps(buffer)), reserved))
                    MAdvise((nint)from, (nint)(to - from), AdviseCollapse);
            }
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // As at the start: what is already in large pages stays so.
        }
    }

    /// <summary>
    /// Whether the kernel knows the request: it judges the request before the range, and an empty range at a page's
    /// start is no fault of its own.
    /// </summary>
    private static bool KnowsCollapse(long pageStart) =>
        MAdvise((nint)pageStart, 0, AdviseCollapse) == 0 || Marshal.GetLastPInvokeError() != InvalidArgument;

    private static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException;

    private static long AddressOfNewObject()
    {
        var probe = new object();
        return Unsafe.As<object, nint>(ref probe);
    }

    private static long AlignUp(long address) => (address + LargePage - 1) & ~(LargePage - 1);

    private static long AlignDown(long address) => address & ~(LargePage - 1);

    private static int ReadMaps(byte[] buffer)
    {
        using var stream = new FileStream("/proc/self/maps", FileMode.Open, FileAccess.Read, FileShare.Read, 0);
        var length = 0;
        while (length < buffer.Length && stream.Read(buffer, length, buffer.Length - length) is var read and > 0)
            length += read;
        return length;
    }

    [LibraryImport("libc", EntryPoint = "madvise", SetLastError = true)]
    private static partial int MAdvise(nint address, nint length, int advice);

    private readonly record struct Mapping(long Start, long End, bool Writable, bool Anonymous);

    /// <summary>The lines of /proc/self/maps: "start-end perms offset device inode [path]".</summary>
    private ref struct MapLines(ReadOnlySpan<byte> text)
    {
        private ReadOnlySpan<byte> rest = text;

        public Mapping Current { get; private set; }

        public readonly MapLines GetEnumerator() => this;

        public bool MoveNext()
        {
            while (!rest.IsEmpty)
            {
                var end = rest.IndexOf((byte)'\n');
                var line = end < 0 ? rest : rest[..end];
                rest = end < 0 ? [] : rest[(end + 1)..];
                if (Parse(line) is { } mapping)
                {
                    Current = mapping;
                    return true;
                }
            }
            return false;
        }

        private static Mapping? Parse(ReadOnlySpan<byte> line)
        {
            Span<Range> fields = stackalloc Range[7];
            var count = Split(line, fields);
            if (count < 5)
                return null;
            var span = line[fields[0]];
            var perms = line[fields[1]];
            var dash = span.IndexOf((byte)'-');
            if (dash < 0 || perms.Length < 4)
                return null;
            return new(
                Hex(span[..dash]),
                Hex(span[(dash + 1)..]),
                Writable: perms[1] == 'w' && perms[3] == 'p',
                Anonymous: count == 5 && line[fields[4]].SequenceEqual("0"u8)
            );
        }

        /// <summary>Fields parted by spaces; a path that holds spaces counts as more than one field, which is enough.</summary>
        private static int Split(ReadOnlySpan<byte> line, Span<Range> fields)
        {
            var count = 0;
            var at = 0;
            while (count < fields.Length)
            {
                while (at < line.Length && line[at] == ' ')
                    at++;
                if (at == line.Length)
                    break;
                var start = at;
                while (at < line.Length && line[at] != ' ')
                    at++;
                fields[count++] = start..at;
            }
            return count;
        }

        private static long Hex(ReadOnlySpan<byte> digits)
        {
            long value = 0;
            foreach (var digit in digits)
                value = (value << 4) | (long)(digit <= '9' ? digit - '0' : (digit | 0x20) - 'a' + 10);
            return value;
        }
    }
}
