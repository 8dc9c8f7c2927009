using System.Globalization;
using System.Text;

namespace Benchmarks;

/// <summary>
/// A process's resident memory by kind of mapping, read from /proc/PID/smaps: anonymous memory (the GC heap, native
/// allocations, thread stacks), the JIT's code (its double-mapped memory), and each file mapped in (assemblies,
/// native libraries, fonts), the largest named.
/// </summary>
internal sealed class MemoryMap
{
    private readonly Dictionary<string, long> _kilobytes = new(StringComparer.Ordinal);

    private MemoryMap()
    {
    }

    public long TotalKilobytes => _kilobytes.Values.Sum();

    public static MemoryMap Of(int pid)
    {
        var map = new MemoryMap();
        var name = "";
        foreach (var line in File.ReadLines($"/proc/{pid}/smaps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
                name = KindOf(fields.Length == 6 ? fields[5].Trim() : "");
            else if (fields is ["Rss:", var kb, "kB"])
                map._kilobytes[name] = map._kilobytes.GetValueOrDefault(name) + long.Parse(kb, CultureInfo.InvariantCulture);
        }
        return map;
    }

    /// <summary>One line: the kinds, then the <paramref name="files"/> largest files.</summary>
    public string Describe(int files = 8)
    {
        var text = new StringBuilder();
        var kinds = new[] { "anonymous", "JIT code", "stacks and heap" };
        foreach (var kind in kinds)
            text.Append(CultureInfo.InvariantCulture, $"{kind} {Megabytes(_kilobytes.GetValueOrDefault(kind))}, ");
        var mapped = _kilobytes.Where(p => !kinds.Contains(p.Key)).OrderByDescending(p => p.Value).ToList();
        text.Append(CultureInfo.InvariantCulture, $"files {Megabytes(mapped.Sum(p => p.Value))} (");
        text.AppendJoin(", ", mapped.Take(files).Select(p => $"{p.Key} {Megabytes(p.Value)}"));
        return text.Append(')').ToString();
    }

    private static string Megabytes(long kilobytes) => (kilobytes / 1024.0).ToString("F1", CultureInfo.InvariantCulture);

    private static string KindOf(string path) => path switch
    {
        "" => "anonymous",
        _ when path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) => "JIT code",
        _ when path.StartsWith('[') => "stacks and heap",
        _ => Path.GetFileName(path.Replace(" (deleted)", "", StringComparison.Ordinal)),
    };
}
