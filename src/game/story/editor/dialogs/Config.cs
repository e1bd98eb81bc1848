using static System.FormattableString;

namespace Brevane.Game;

/// <summary>
/// A dialog of one kind of record, which names its fields and nothing else. Each field is declared with the record field that
/// it edits and the dialog's own member that is handed its input.
/// </summary>
public abstract class Config<T> : BaseConfig where T : ScriptBaseData
{
    /// <summary>A field of a record, to be read and written in place.</summary>
    protected delegate ref TValue Field<TValue>(T record);

    protected static ConfigField Text(string label, Field<string> field, Action<InputField> bind) =>
        Typed(label, field, text => text, text => text, 0, bind);

    /// <summary>A text whose line breaks are typed as "|", as in a source.</summary>
    protected static ConfigField Message(string label, Field<string> field, Action<InputField> bind) =>
        Typed(label, field, text => text.Replace('\n', '|'), text => text.Replace('|', '\n'), 0, bind);

    protected static ConfigField Whole(string label, Field<int> field, Action<InputField> bind) => Parsed(label, field, ConfigField.TryWhole, 12, bind);

    /// <summary>A real that the file keeps whole: it is typed and stored as a whole number.</summary>
    protected static ConfigField Whole(string label, Field<float> field, Action<InputField> bind) => new ConfigField<T>(label,
        (input, record) => input.Value = $"{(int)field(record)}",
        input => ConfigField.TryWhole(input.Value, out var value) ? record => field(record) = value : null,
        () => Kit.Field(label, 12), node => bind(node.Get<InputField>()));

    protected static ConfigField Real(string label, Field<float> field, Action<InputField> bind) => Parsed(label, field, ConfigField.TryReal, 16, bind);

    protected static ConfigField Switch(string label, Field<bool> field, Action<Toggle> bind) => new ConfigField<T>(label,
        (input, record) => input.IsOn = field(record), input => record => field(record) = input.IsOn, () => Kit.Check("", null),
        node => bind(node.Get<Toggle>()));

    /// <summary>A flag that the file keeps as 1 for on and 0 for off.</summary>
    protected static ConfigField Switch(string label, Field<int> field, Action<Toggle> bind) => new ConfigField<T>(label,
        (input, record) => input.IsOn = field(record) == 1, input => record => field(record) = input.IsOn ? 1 : 0, () => Kit.Check("", null),
        node => bind(node.Get<Toggle>()));

    /// <summary>The form of a dialog, to be declared as its template.</summary>
    protected static Node Form(Config<T> dialog) => Layout(dialog);

    delegate bool Parser<TValue>(string text, out TValue value);

    static ConfigField Typed(string label, Field<string> field, Func<string, string> shown, Func<string, string> stored, int limit, Action<InputField> bind) =>
        new ConfigField<T>(label, (input, record) => input.Value = shown(field(record)), input => record => field(record) = stored(input.Value),
            () => Kit.Field(label, limit), node => bind(node.Get<InputField>()));

    static ConfigField Parsed<TValue>(string label, Field<TValue> field, Parser<TValue> parse, int limit, Action<InputField> bind) => new ConfigField<T>(label,
        (input, record) => input.Value = Invariant($"{field(record)}"),
        input => parse(input.Value, out var value) ? record => field(record) = value : null,
        () => Kit.Field(label, limit), node => bind(node.Get<InputField>()));
}
