using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brevane.Engine;

/// <summary>
/// Reads and writes records by the rules of <see cref="JsonMapper"/>. Servers are loose about quoting numbers, so a text is accepted
/// for an int member and a whole number for a text member.
/// </summary>
public static class Json
{
    static readonly JsonMapper Mapper = new JsonMapper()
        .RegisterImporter<string, int>(text => int.Parse(text, CultureInfo.InvariantCulture))
        .RegisterImporter<long, string>(number => number.ToString(CultureInfo.InvariantCulture));

    public static string Write(object? value) => Mapper.Write(value);

    /// <inheritdoc cref="JsonMapper.Write(IBufferWriter{byte}, object?)"/>
    public static void Write(IBufferWriter<byte> output, object? value) => Mapper.Write(output, value);

    /// <inheritdoc cref="JsonMapper.Read"/>
    public static T Read<T>(string text) => Mapper.Read<T>(text);

    /// <inheritdoc cref="JsonMapper.TryRead"/>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value) => Mapper.TryRead(text, out value);
}
