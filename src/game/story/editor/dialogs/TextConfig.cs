/*
 * Declares the editor dialog for the command that creates a text box, with a live preview of it.
 * Fields binds the record's values to the inputs, and NewCommand lists the values a new command
 * starts with. Init builds the preview from the inputs and places it, and OnUpdate then copies the
 * inputs to it on each update. The preview is only a display: the record's values travel through
 * Fields.
 */
namespace Brevane.Game;

public sealed class TextConfig : Config<TextData>
{
    InputField _message = null!;
    InputField _x = null!;
    InputField _y = null!;
    InputField _sizex = null!;
    InputField _sizey = null!;
    InputField _fontsize = null!;
    InputField _speed = null!;
    InputField _red = null!;
    InputField _green = null!;
    InputField _blue = null!;
    InputField _alpha = null!;
    InputField _depth = null!;
    Toggle _addLog = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_NORMAL;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Message(BaseConfig.MessageField, r => ref r._message, i => _message = i),
        Whole("X", r => ref r._x, i => _x = i),
        Whole("Y", r => ref r._y, i => _y = i),
        Whole(BaseConfig.WidthField, r => ref r._sizex, i => _sizex = i),
        Whole(BaseConfig.HeightField, r => ref r._sizey, i => _sizey = i),
        Whole(BaseConfig.FontSizeField, r => ref r._fontsize, i => _fontsize = i),
        Whole("速さ", r => ref r._speed, i => _speed = i),
        Real("赤", r => ref r._red, i => _red = i),
        Real("緑", r => ref r._green, i => _green = i),
        Real("青", r => ref r._blue, i => _blue = i),
        Real("不透明度", r => ref r._alpha, i => _alpha = i),
        Whole(BaseConfig.DepthField, r => ref r._depth, i => _depth = i),
        Switch("ログに残す", r => ref r._addLog, i => _addLog = i),
    ];

    /// <summary>
    /// Colours the preview only until OnUpdate first gets past the colour inputs and applies
    /// theirs.
    /// </summary>
    static readonly Color PreviewGrey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Null until Init has placed the box, and its node may be destroyed later, so OnUpdate tests
    /// both before touching it.
    /// </summary>
    Text? preview;

    /// <summary>A new box starts where scripts keep their line: the inputs of size, speed and colour hold its values.</summary>
    protected override (InputField Input, string Value)[] NewCommand =>
        [(_x, "-35"), (_y, "-390"), (_sizex, "1500"), (_sizey, "165"), (_fontsize, "60"), (_speed, "80"), (_red, "1"), (_green, "1"), (_blue, "1"), (_alpha, "1")];

    /// <summary>
    /// Reads the inputs before base.Init runs, so the preview starts from what they hold at that
    /// moment; OnUpdate brings it in step afterwards.
    /// </summary>
    public override void Init(int editIndex)
    {
        ConfigField.TryWhole(_fontsize.Value, out var fontSize);
        var box = ScriptText.NewText(fontSize);
        (box.Value, box.Color) = (_message.Value.Replace('|', '\n'), PreviewGrey);
        ConfigField.TryWhole(_sizex.Value, out var width);
        ConfigField.TryWhole(_sizey.Value, out var height);
        preview = Place(PreviewDrag.Make("テキスト作成").Sized(width, height).With(box), _x, _y).Get<Text>();
        base.Init(editIndex);
    }

    /// <summary>Keeps the preview in step with the inputs. An input that holds something other than a number stops the rest of the frame.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (preview is not { IsAlive: true } || Halts(_x, _y))
            return;
        // The order of the steps decides what still follows a bad input: with "abc" as the width
        // the place is still synced, but size, font size, colour and message wait until it is
        // mended.
        SyncPlace(preview.Node, _x, _y);
        if (Halts(_sizex, _sizey))
            return;
        // Both sizes must be usable before either is applied, so the preview keeps its last size
        // while one is being typed.
        if (Usable(_sizex, out var width) && Usable(_sizey, out var height))
            preview.Node.Size = new((int)width, (int)height);
        if (Halts(_fontsize))
            return;
        // The limit applies to the preview alone: a typed 0 is drawn at 1 and 500 at 300, while
        // the input keeps its text.
        if (Usable(_fontsize, out var size))
            preview.FontSize = Math.Clamp((int)size, 1, 300);
        if (Halts(_red, _green, _blue, _alpha))
            return;
        if (Usable(_red, out var red) && Usable(_green, out var green) && Usable(_blue, out var blue) && Usable(_alpha, out var alpha))
            preview.Color = new(red, green, blue, alpha);
        // Writers type "|" for a line break, so "a|b" is previewed on two lines.
        preview.Value = _message.Value.Replace('|', '\n');
    }

    /// <summary>
    /// An empty input or a lone "-" is a number still being typed and does not halt; any other text
    /// that is no real number does.
    /// </summary>
    static bool Halts(params InputField[] inputs) => inputs.Any(input => input.Value is not ("" or "-") && !ConfigField.TryReal(input.Value, out _));

    [Resource(DataPrefabConstants.ConfigFolder + "TextConfigPanel")]
    static Node Build() => Form(new TextConfig());
}
