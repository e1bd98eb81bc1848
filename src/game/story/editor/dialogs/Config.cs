namespace Brevane.Game;

/// <summary>
/// A dialog of one kind of record, which names its fields and nothing else. Each field is declared with the record field that
/// it edits and the dialog's own member that is handed its input.
/// </summary>
public abstract class Config<T> : BaseConfig where T : ScriptBaseData
{
    protected static ConfigField Text(string label, Func<T, string> get, Action<T, string> set, Action<InputField> bind) =>
        new ConfigField<T>(label, (field, record) => field.Value = get(record), field => record => set(record, field.Value), () => Kit.Field(label),
            node => bind(node.Get<InputField>()));

    /// <summary>A text whose line breaks are typed as "|", as in a source.</summary>
    protected static ConfigField Message(string label, Func<T, string> get, Action<T, string> set, Action<InputField> bind) =>
        Text(label, record => get(record).Replace('\n', '|'), (record, value) => set(record, value.Replace('|', '\n')), bind);

    protected static ConfigField Whole(string label, Func<T, int> get, Action<T, int> set, Action<InputField> bind) => new ConfigField<T>(label,
        (field, record) => field.Value = $"{get(record)}",
        field => ConfigField.TryWhole(field.Value, out var value) ? record => set(record, value) : null,
        () => Kit.Field(label, 12), node => bind(node.Get<InputField>()));

    protected static ConfigField Real(string label, Func<T, float> get, Action<T, float> set, Action<InputField> bind) => new ConfigField<T>(label,
        (field, record) => field.Value = $"{get(record)}",
        field => ConfigField.TryReal(field.Value, out var value) ? record => set(record, value) : null,
        () => Kit.Field(label, 16), node => bind(node.Get<InputField>()));

    protected static ConfigField Switch(string label, Func<T, bool> get, Action<T, bool> set, Action<Toggle> bind) => new ConfigField<T>(label,
        (field, record) => field.IsOn = get(record), field => record => set(record, field.IsOn), () => Kit.Check("", null),
        node => bind(node.Get<Toggle>()));

    /// <summary>The form of a dialog, to be declared as its template.</summary>
    protected static Node Form(Config<T> dialog) => Layout(dialog);
}
