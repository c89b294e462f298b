using System.Diagnostics.Tracing;

namespace Gritwheel.Bench.Frames;

/// <summary>
/// Which types the process allocates, by the runtime's own samples: one each time about 100 KB has been allocated, named
/// after the type that crossed the mark. Its own events allocate too, so the figures are taken without it.
/// </summary>
sealed class AllocationSampler : EventListener
{
    const long GcKeyword = 0x1;
    const int Shown = 15;

    readonly Dictionary<string, long> bytes = [], bytesOnMain = [];
    readonly Lock counting = new();

    public bool IsSampling { get; set; }

    /// <summary>The system's number for the game's thread; its samples are also counted apart.</summary>
    public long MainThread { get; set; }

    public IEnumerable<string> Lines()
    {
        lock (counting)
        {
            return [.. Top("allocated_kib", bytes), .. Top("main_thread_allocated_kib", bytesOnMain)];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs happened)
    {
        if (!IsSampling || happened.EventName is not { } name || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
        var type = happened.PayloadNames?.IndexOf("TypeName") is >= 0 and var at ? happened.Payload![at] as string : null;
        var amount = happened.PayloadNames?.IndexOf("AllocationAmount64") is >= 0 and var size ? Convert.ToInt64(happened.Payload![size]) : 0;
        lock (counting)
        {
            Count(bytes, type ?? "?", amount);
            if (happened.OSThreadId == MainThread) Count(bytesOnMain, type ?? "?", amount);
        }
    }

    static void Count(Dictionary<string, long> table, string type, long amount) => table[type] = table.GetValueOrDefault(type) + amount;

    static IEnumerable<string> Top(string name, Dictionary<string, long> table) =>
        table.OrderByDescending(type => type.Value).Take(Shown).Select(type => Recorder.Line($"{name}.{type.Key}", type.Value / 1024.0));
}
