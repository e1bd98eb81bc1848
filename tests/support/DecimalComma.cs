using System.Globalization;

namespace Brevane.Tests;

/// <summary>Runs the current thread, until disposed, under a culture that writes a thousand and a half as "1.000,5".</summary>
public sealed class DecimalComma : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public DecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        (numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator) = (",", ".");
        (numbers.PercentDecimalSeparator, numbers.PercentGroupSeparator) = (",", ".");
        (numbers.CurrencyDecimalSeparator, numbers.CurrencyGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
