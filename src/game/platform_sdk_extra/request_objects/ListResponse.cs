using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>A response that carries entries of one kind of record, converted from the platform's own.</summary>
public abstract class ListResponse<TRecord, TEntry>(IQetoRequest sourceRequest, RawResult reply) : QetoResponse(sourceRequest, reply)
{
    List<TEntry>? entries;

    protected IReadOnlyList<TEntry> Entries => entries ??= [];

    /// <summary>From a reply that has entries; 0 otherwise.</summary>
    protected int Total { get; private set; }

    protected int PerPage { get; private set; }

    protected abstract TEntry Convert(TRecord record);

    protected override void LoadJson(RawResult reply)
    {
        entries = [];
        if (!IsSuccess || LoadEntry<TRecord>(reply) is not { } result || result.GetEntry() is not { } records)
            return;
        Total = result.totalResults ?? 0;
        PerPage = result.itemsPerPage ?? 0;
        entries.AddRange(records.Select(Convert));
    }
}
