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

    readonly Dictionary<string, long> bytes = [];
    readonly Lock counting = new();

    public bool IsSampling { get; set; }

    public IEnumerable<string> Lines()
    {
        lock (counting)
        {
            return bytes.OrderByDescending(type => type.Value).Take(Shown)
                .Select(type => Recorder.Line($"allocated_kib.{type.Key}", type.Value / 1024.0)).ToList();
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
        lock (counting) bytes[type ?? "?"] = bytes.GetValueOrDefault(type ?? "?") + amount;
    }
}
