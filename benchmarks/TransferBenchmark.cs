namespace Brevane.Benchmarks;

/// <summary>How long the sandbox keeps other requests waiting while account take-overs are being tried.</summary>
public sealed class TransferBenchmark : IBenchmark
{
    const int Codes = 8;
    const int TriesOfEach = 4;
    const int Probes = 40;

    public void Run()
    {
        using var folder = new TemporaryFolder();
        using var server = new SandboxServer(new(folder.Path, ServiceKeys.Generate()));
        var codes = Enumerable.Range(0, Codes).Select(index =>
        {
            var device = $"owner-{index}";
            server.AddPlayer(device);
            var code = server.Ask<UserDeviceDto.DataCopyInfo>(ApiConstants.API_USER_DATA_ENTRY, (ApiConstants.UIID, device)).trancefar_id;
            server.Ask<UserDeviceDto.DataCopyInfo>(ApiConstants.API_USER_DATA_PASS, (ApiConstants.UIID, device), (ApiConstants.PASS, "k7Qz"));
            return code;
        }).ToList();

        server.Player();
        var tries = codes.Select((code, index) => Task.Run(() =>
        {
            for (var attempt = 0; attempt < TriesOfEach; attempt++)
            {
                try
                {
                    server.Ask<UserDeviceDto.DeviceInfo>(ApiConstants.API_USER_DATA_COPY,
                        (ApiConstants.UIID, $"thief-{index}"), (ApiConstants.TRANCEFAR_ID, code), (ApiConstants.PASS, $"x{attempt:000}"));
                }
                catch (Refusal)
                {
                    // A wrong password is the point of the try.
                }
            }
        })).ToArray();

        var waits = new List<double>();
        var watch = new Stopwatch();
        while (waits.Count < Probes && !tries.All(task => task.IsCompleted))
        {
            watch.Restart();
            server.Player();
            waits.Add(watch.Elapsed.TotalMilliseconds);
        }
        Task.WaitAll(tries);
        waits.Sort();
        // Each wrong try is saved, so that its count holds; a request may wait for such a save, but never for a hash.
        Report.Figure($"longest wait of {waits.Count} requests among {Codes * TriesOfEach} tries", waits[^1], "ms", atMost: 250);
        Report.Figure("the median wait", waits[waits.Count / 2], "ms");
    }
}
