namespace Brevane.Sandbox;

/// <summary>The faults that wait for a request. Those for the same target strike in the order in which they were added.</summary>
public sealed class FaultPlan
{
    public const int Always = int.MaxValue;

    readonly Lock gate = new();
    readonly List<Planned> planned = [];

    /// <summary>Spoils the next requests to a game endpoint. The client resends most failed exchanges once.</summary>
    public void Add(string apiName, Fault fault, int times = 1) => Plan(new Planned(apiName, IsPath: false, fault) { Times = times });

    /// <summary>Spoils the next requests to any route whose raw path contains the text.</summary>
    public void AddForPath(string part, Fault fault, int times = 1) => Plan(new Planned(part, IsPath: true, fault) { Times = times });

    public void Clear()
    {
        lock (gate)
            planned.Clear();
    }

    internal Fault? Take(string apiName) => Take(apiName, static (plan, apiName) => !plan.IsPath && apiName.SequenceEqual(plan.Target));

    internal Fault? TakeForPath(ReadOnlySpan<char> path) => Take(path, static (plan, path) => plan.IsPath && path.Contains(plan.Target, StringComparison.Ordinal));

    void Plan(Planned plan)
    {
        lock (gate)
            planned.Add(plan);
    }

    // Asked for every request, a download's among them: the request is handed to a lambda that holds nothing.
    Fault? Take(ReadOnlySpan<char> request, Func<Planned, ReadOnlySpan<char>, bool> matches)
    {
        lock (gate)
        {
            foreach (var plan in planned)
            {
                if (plan.Times > 0 && matches(plan, request))
                {
                    plan.Times -= 1;
                    return plan.Fault;
                }
            }
            return null;
        }
    }

    sealed record Planned(string Target, bool IsPath, Fault Fault)
    {
        public int Times { get; set; }
    }
}
