/*
 * Chooses how the tests of this assembly are executed. With BREVANE_TEST_CLAIMS set to a folder,
 * the executor hands its cases to a SharingRunner, which runs only the methods that it can claim
 * there; unset or empty, xunit's own executor does the work. The assembly attribute names the
 * framework class by string, so a rename must be repeated there.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Brevane.Tests.SharingFramework", "Brevane.Tests")]

namespace Brevane.Tests;

/// <summary>Plain xunit, except that several processes can share one run: see <see cref="SharingRunner"/>.</summary>
public sealed class SharingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>
    /// Processes that share a run need the same folder, and a new run needs an empty one: a claim
    /// file left behind makes its method be skipped.
    /// </summary>
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assembly) =>
        Environment.GetEnvironmentVariable("BREVANE_TEST_CLAIMS") is { Length: > 0 } claims
            ? new Executor(claims, assembly, SourceInformationProvider, DiagnosticMessageSink)
            : base.CreateExecutor(assembly);

    sealed class Executor(string claims, AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> cases, IMessageSink results, ITestFrameworkExecutionOptions options)
        {
            using var runner = new SharingRunner(claims, TestAssembly, cases, DiagnosticMessageSink, results, options);
            await runner.RunAsync();
        }
    }
}
