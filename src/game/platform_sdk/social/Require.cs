using System.Runtime.CompilerServices;

namespace Brevane.Game.PlatformSdk;

/// <summary>The SDK's argument checks, each naming the argument that it was given.</summary>
static class Require
{
    public static void NotEmpty(string? value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (string.IsNullOrEmpty(value))
            throw new ArgumentException($"{name} must not be Null or Empty");
    }

    public static void Is<T>(T value, T expected, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        // Static Equals accepts null on either side and compares strings by value.
        if (!Equals(value, expected))
            throw new ArgumentException($"{name} must be {expected}");
    }

    public static void IsNot<T>(T value, T refused, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (Equals(value, refused))
            throw new ArgumentException($"{name} must not be {refused}");
    }
}
