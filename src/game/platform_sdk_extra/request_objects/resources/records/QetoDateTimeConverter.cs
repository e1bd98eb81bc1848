/*
 * Serves as the type converter for record times such as those of QetoPayment. Both directions use
 * FormatString with the invariant culture and ignore the culture passed in, so texts do not vary
 * with the device's language. Subclasses change the format by overriding that property.
 */
using System.ComponentModel;
using System.Globalization;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>Turns the platform's time texts into times and back, in exactly one format.</summary>
public class QetoDateTimeConverter : TypeConverter
{
    public virtual string FormatString { get; set; } = "yyyy-MM-dd HH:mm:ss";

    public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) => IsHandled(sourceType);

    public override bool CanConvertTo(ITypeDescriptorContext? context, Type? destinationType) => destinationType != null && IsHandled(destinationType);

    /// <exception cref="FormatException">The text does not match <see cref="FormatString"/> exactly.</exception>
    public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object? value) => value switch
    {
        null or DateTime => value,
        string text => DateTime.ParseExact(text, FormatString, CultureInfo.InvariantCulture),
        _ => base.ConvertFrom(context, culture, value),
    };

    /// <summary>
    /// The arms run in order. A value already of the target type, with any nullable wrapper
    /// stripped, is returned as it is, so a string asked for as a string is not checked against the
    /// format. A DateTime of 5 March 2020, 14:07:09 becomes "2020-03-05 14:07:09", and that text
    /// parses back to the same time.
    /// </summary>
    public override object? ConvertTo(ITypeDescriptorContext? context, CultureInfo? culture, object? value, Type destinationType) => value switch
    {
        null => null,
        _ when value.GetType() == (Nullable.GetUnderlyingType(destinationType) ?? destinationType) => value,
        DateTime time when destinationType == typeof(string) => time.ToString(FormatString, CultureInfo.InvariantCulture),
        string text when destinationType == typeof(DateTime) || destinationType == typeof(DateTime?) => ConvertFrom(context, culture, text),
        _ => base.ConvertTo(context, culture, value, destinationType),
    };

    static bool IsHandled(Type type) => type == typeof(string) || type == typeof(DateTime) || type == typeof(DateTime?);
}
