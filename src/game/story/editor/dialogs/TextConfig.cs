namespace Brevane.Game;

public sealed class TextConfig : Config<TextData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_NORMAL;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Message("メッセージ", r => r._message, (r, v) => r._message = v),
        Whole("X", r => r._x, (r, v) => r._x = v),
        Whole("Y", r => r._y, (r, v) => r._y = v),
        Whole("幅", r => r._sizex, (r, v) => r._sizex = v),
        Whole("高さ", r => r._sizey, (r, v) => r._sizey = v),
        Whole("文字サイズ", r => r._fontsize, (r, v) => r._fontsize = v),
        Whole("速さ", r => r._speed, (r, v) => r._speed = v),
        Real("赤", r => r._red, (r, v) => r._red = v),
        Real("緑", r => r._green, (r, v) => r._green = v),
        Real("青", r => r._blue, (r, v) => r._blue = v),
        Real("不透明度", r => r._alpha, (r, v) => r._alpha = v),
        Whole("奥行き", r => r._depth, (r, v) => r._depth = v),
        Switch("ログに残す", r => r._addLog == 1, (r, v) => r._addLog = v ? 1 : 0),
    ];

    static readonly Color PreviewGrey = new(0.5f, 0.5f, 0.5f, 1);

    Text? preview;

    /// <summary>A new box starts where scripts keep their line: the inputs of size, speed and colour hold its values.</summary>
    static readonly (int Input, string Value)[] NewBox = [(1, "-35"), (2, "-390"), (3, "1500"), (4, "165"), (5, "60"), (6, "80"), (7, "1"), (8, "1"), (9, "1"), (10, "1")];

    public override void Init(int editIndex)
    {
        if (editIndex == -1)
        {
            foreach (var (input, value) in NewBox)
                Type(input, value);
        }
        ConfigField.TryWhole(Typed(5), out var fontSize);
        var box = ScriptText.NewText(fontSize);
        (box.Value, box.Color) = (Typed(0).Replace('|', '\n'), PreviewGrey);
        ConfigField.TryWhole(Typed(3), out var width);
        ConfigField.TryWhole(Typed(4), out var height);
        preview = Place(PreviewDrag.Make("テキスト作成").Sized(width, height).With(box), 1, 2).Get<Text>();
        base.Init(editIndex);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (preview is not { IsAlive: true })
            return;
        SyncPlace(preview.Node, 1, 2);
        if (Usable(3, out var width) && Usable(4, out var height))
            preview.Node.Size = new((int)width, (int)height);
        if (Usable(5, out var size))
            preview.FontSize = Math.Clamp((int)size, 1, 300);
        if (Usable(7, out var red) && Usable(8, out var green) && Usable(9, out var blue) && Usable(10, out var alpha))
            preview.Color = new(red, green, blue, alpha);
        preview.Value = Typed(0).Replace('|', '\n');
    }

    [Resource(DataPrefabConstants.ConfigFolder + "TextConfigPanel")]
    static Node Build() => Form(new TextConfig());
}
