using System.Globalization;

namespace Quillon.Bench;

/// <summary>
/// A process's resident memory by what holds it, from the kernel's list of its mappings: files by the library or
/// data they belong to, and anonymous memory by its maker where the shape of the mapping tells.
/// </summary>
sealed class MemoryMap
{
    const long Kilobyte = 1024;

    /// <summary>The C library gives each thread that allocates an arena of this reserved size, on a boundary of it.</summary>
    const long ArenaBytes = 64L << 20;

    /// <summary>The largest guard page under a thread's stack: the C library's one page, or the runtime's 64 kB.</summary>
    const long LargestGuardBytes = 64 * Kilobyte;

    /// <summary>Groups of mapped files, by a part of their path, in order: the first that matches holds.</summary>
    static readonly (string Part, string Group)[] sFileGroups =
    [
        ("/memfd:doublemapper", "compiled code, mapped twice"),
        ("Quillon", "the game's assemblies"),
        ("libcoreclr", "runtime"),
        ("libclrjit", "runtime"),
        ("libSystem.", "runtime"),
        ("libhost", "runtime"),
        ("System.", "runtime's assemblies"),
        ("Microsoft.", "runtime's assemblies"),
        ("netstandard", "runtime's assemblies"),
        (".dll", "other assemblies"),
        ("libSkiaSharp", "Skia"),
        ("libSDL3", "SDL"),
        ("libgallium", "graphics driver"),
        ("libLLVM", "graphics driver"),
        ("mesa", "graphics driver"),
        ("dri", "graphics driver"),
        ("libGL", "graphics driver"),
        ("libEGL", "graphics driver"),
        ("libglapi", "graphics driver"),
        ("libdrm", "graphics driver"),
        ("libvulkan", "graphics driver"),
        ("libelf", "graphics driver"),
        ("libz3", "graphics driver"),
        ("libxml2", "graphics driver"),
        ("libsensors", "graphics driver"),
        ("libX", "display's libraries"),
        ("libxcb", "display's libraries"),
        ("libxkb", "display's libraries"),
        ("libwayland", "display's libraries"),
        ("libdecor", "display's libraries"),
        ("libpulse", "sound libraries"),
        ("libpipewire", "sound libraries"),
        ("libasound", "sound libraries"),
        ("libstdc++", "C and C++ libraries"),
        ("libc.so", "C and C++ libraries"),
        ("libm.so", "C and C++ libraries"),
        ("libgcc", "C and C++ libraries"),
        ("ld-linux", "C and C++ libraries"),
        (".ttf", "fonts"),
        (".otf", "fonts"),
        ("/SYSV", "shared with the display"),
        ("/dev/shm", "shared with the display"),
        ("/dev/dri", "graphics driver"),
        ("/assets/", "assets"),
        (".so", "other libraries"),
    ];

    readonly List<Mapping> mMappings;

    MemoryMap(List<Mapping> mappings) => mMappings = mappings;

    /// <summary>Null where the kernel keeps no such list.</summary>
    public static MemoryMap? Read(int processId)
    {
        var path = $"/proc/{processId}/smaps";
        return File.Exists(path) ? new MemoryMap(Parse(File.ReadLines(path))) : null;
    }

    /// <summary>Resident bytes by group, the largest first.</summary>
    /// <param name="gcAddress">An address inside the managed heap, so that its range can be told apart.</param>
    public IEnumerable<(string Group, long Bytes)> Groups(long gcAddress = 0) =>
        mMappings
            .Select((mapping, index) => (Group: GroupOf(index, gcAddress), mapping.Resident))
            .GroupBy(entry => entry.Group, entry => entry.Resident)
            .Select(group => (group.Key, group.Sum()))
            .OrderByDescending(group => group.Item2);

    /// <summary>The largest resident mappings, with their names or groups.</summary>
    public IEnumerable<(string Name, long Bytes)> Largest(int count, long gcAddress = 0) =>
        mMappings
            .Select((mapping, index) => (Name: Describe(mapping, index, gcAddress), mapping.Resident))
            .OrderByDescending(entry => entry.Resident)
            .Take(count);

    string Describe(Mapping mapping, int index, long gcAddress) =>
        $"{(mapping.Path is "" ? GroupOf(index, gcAddress) : Path.GetFileName(mapping.Path))} "
        + $"({(mapping.End - mapping.Start) / Kilobyte / Kilobyte} MB mapped)";

    string GroupOf(int index, long gcAddress)
    {
        var mapping = mMappings[index];
        if (mapping.Path is "[heap]")
            return "C library's main heap";
        if (mapping.Path is "[stack]")
            return "main thread's stack";
        if (mapping.Path.StartsWith('['))
            return "kernel's pages";
        if (mapping.Path is not "")
            return sFileGroups.FirstOrDefault(group => mapping.Path.Contains(group.Part)).Group ?? "other files";
        if (gcAddress != 0 && IsInRunOf(index, gcAddress))
            return "managed heap's range";
        if (IsArena(index))
            return "C library's thread arenas";
        if (IsThreadStack(index))
            return "threads' stacks";
        // The runtime's own heaps, the driver's compiled shaders, and blocks that the C library mapped alone.
        return "other anonymous";
    }

    /// <summary>Whether the mapping is one of an unbroken run of anonymous mappings that holds the address.</summary>
    bool IsInRunOf(int index, long address)
    {
        var (first, last) = (index, index);
        while (first > 0 && IsAnonymousNeighbour(first - 1, first))
            first--;
        while (last < mMappings.Count - 1 && IsAnonymousNeighbour(last, last + 1))
            last++;
        return mMappings[first].Start <= address && address < mMappings[last].End;
    }

    bool IsAnonymousNeighbour(int lower, int upper) =>
        mMappings[lower].End == mMappings[upper].Start && mMappings[lower].Path is "" && mMappings[upper].Path is "";

    bool IsArena(int index)
    {
        var mapping = mMappings[index];
        var start = mapping.Start;
        // The arena's used part, or the reserved rest behind it.
        if (start % ArenaBytes != 0 && index > 0 && mMappings[index - 1].End == start)
            start = mMappings[index - 1].Start;
        if (start % ArenaBytes != 0)
            return false;
        var end = mapping.End;
        if (index + 1 < mMappings.Count && mMappings[index + 1].Start == end && mMappings[index + 1].Path is "")
            end = mMappings[index + 1].End;
        return end - start == ArenaBytes;
    }

    bool IsThreadStack(int index)
    {
        if (index == 0 || !mMappings[index].Permissions.StartsWith("rw", StringComparison.Ordinal))
            return false;
        var below = mMappings[index - 1];
        return below.End == mMappings[index].Start
            && below.Permissions.StartsWith("---", StringComparison.Ordinal)
            && below.End - below.Start <= LargestGuardBytes
            && below.Path is "";
    }

    static List<Mapping> Parse(IEnumerable<string> lines)
    {
        var mappings = new List<Mapping>();
        foreach (var line in lines)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                var range = fields[0].Split('-');
                mappings.Add(
                    new Mapping(Hex(range[0]), Hex(range[1]), fields[1], fields.Length > 5 ? fields[5].Trim() : "")
                );
            }
            else if (fields[0] == "Rss:")
                mappings[^1].Resident = long.Parse(fields[1], CultureInfo.InvariantCulture) * Kilobyte;
        }
        return mappings;
    }

    static long Hex(string digits) => long.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    sealed record Mapping(long Start, long End, string Permissions, string Path)
    {
        public long Resident { get; set; }
    }
}
