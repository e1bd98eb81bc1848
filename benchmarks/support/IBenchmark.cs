namespace Brevane.Benchmarks;

/// <summary>Measures something and prints it with <see cref="Report"/>. Every class of this kind is found, made, run and disposed of.</summary>
public interface IBenchmark
{
    void Run();
}
