using System.Globalization;

namespace Brevane.Game;

/// <summary>One input of an edit dialog and the record field behind it. Reading parses without changing anything.</summary>
public abstract class ConfigField(string label)
{
    public string Label => label;

    /// <summary>The input's node, made with the dialog's layout.</summary>
    public Node Input { get; private set; } = null!;

    /// <summary>Makes the input and hands it to the dialog's member for it.</summary>
    public Node Build()
    {
        Input = MakeInput();
        Bind(Input);
        return Input;
    }

    public abstract void Show(ScriptBaseData record);

    /// <summary>Null when the input holds no value of its kind.</summary>
    public abstract Action<ScriptBaseData>? TryRead();

    protected abstract Node MakeInput();

    protected abstract void Bind(Node input);

    protected string Typed => Input.Get<InputField>().Value;

    protected void Type(string value) => Input.Get<InputField>().Value = value;

    public static bool TryWhole(string text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryReal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}

/// <summary>The fields of one kind of record.</summary>
public sealed class ConfigField<T>(string label, Action<ConfigField<T>, T> show, Func<ConfigField<T>, Action<T>?> read, Func<Node> input,
    Action<Node> bind)
    : ConfigField(label) where T : ScriptBaseData
{
    public string Value
    {
        get => Typed;
        set => Type(value);
    }

    public bool IsOn
    {
        get => Input.Get<Toggle>().IsOn;
        set => Input.Get<Toggle>().IsOn = value;
    }

    public override void Show(ScriptBaseData record) => show(this, (T)record);

    public override Action<ScriptBaseData>? TryRead() => read(this) is { } commit ? record => commit((T)record) : null;

    protected override Node MakeInput() => input();

    protected override void Bind(Node made) => bind(made);
}
