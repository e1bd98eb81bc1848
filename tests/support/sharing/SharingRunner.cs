using Xunit.Abstractions;
using Xunit.Sdk;

namespace Brevane.Tests;

/// <summary>
/// Runs the test methods that no other process has taken yet. A process takes one by creating a file of its name in
/// the folder <paramref name="claims"/>, so each is run once and all processes stay busy until the end.
/// </summary>
sealed class SharingRunner(
    string claims,
    ITestAssembly assembly,
    IEnumerable<IXunitTestCase> cases,
    IMessageSink diagnostics,
    IMessageSink results,
    ITestFrameworkExecutionOptions options) : XunitTestAssemblyRunner(assembly, cases, diagnostics, results, options)
{
    protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messages, CancellationTokenSource cancellation)
    {
        // One process builds the content on every core while the others wait for it.
        Aggregator.Run(() => _ = TestContent.Library);

        var summary = new RunSummary();
        foreach (var method in TestCases.GroupBy(test => $"{test.TestMethod.TestClass.Class.Name}.{test.TestMethod.Method.Name}"))
        {
            if (Claim(method.Key))
                summary.Aggregate(await RunTestCollectionAsync(messages, method.First().TestMethod.TestClass.TestCollection, method, cancellation));
        }
        return summary;
    }

    bool Claim(string method)
    {
        var path = Path.Combine(claims, method);
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
    }
}
