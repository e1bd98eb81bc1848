namespace Brevane.Game;

public sealed class USMConfig : Config<USMData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.USM_OBJECT;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("ファイル名", r => r._fileName, (r, v) => r._fileName = v),
        Text("ファイル種別", r => r._fileTypeID, (r, v) => r._fileTypeID = v),
        Text("サブフォルダ", r => r._subFolder, (r, v) => r._subFolder = v),
        Text("オプション", r => r._fileOption, (r, v) => r._fileOption = v),
        Whole("X", r => (int)r._x, (r, v) => r._x = v),
        Whole("Y", r => (int)r._y, (r, v) => r._y = v),
        Real("幅", r => r._sizex, (r, v) => r._sizex = v),
        Real("高さ", r => r._sizey, (r, v) => r._sizey = v),
        Switch("加算", r => r._additivemode == 1, (r, v) => r._additivemode = v ? 1 : 0),
        Switch("ループ", r => r._loop == 1, (r, v) => r._loop = v ? 1 : 0),
        Switch("終わったら消す", r => r._movieFinishDestroy == 1, (r, v) => r._movieFinishDestroy = v ? 1 : 0),
        Whole("奥行き", r => r._depth, (r, v) => r._depth = v),
    ];

    public override void Init(int editIndex)
    {
        base.Init(editIndex);
        if (editIndex != -1)
            LoadUSM();
    }

    /// <summary>Plays the named movie as a preview, looping and blending as the toggles say.</summary>
    public void LoadUSM()
    {
        var player = new MoviePlayer
        {
            Loop = IsOn(9),
            Additive = IsOn(8),
            Path = ScriptBaseControl.ContentPath(Typed(1), Typed(0), FileConstants.EXTENTION_USM, Typed(2), Typed(3)),
            PlayOnStart = true,
        };
        Place(PreviewDrag.Make("USM作成").With(player), 4, 5);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_ControlObject is not { IsAlive: true } movie || !ConfigField.TryWhole(Typed(6), out var width) || !ConfigField.TryWhole(Typed(7), out var height))
            return;
        movie.Size = new(width, height);
        SyncPlace(movie, 4, 5);
    }

    [Resource(DataPrefabConstants.ConfigFolder + "USMConfigPanel")]
    static Node Build()
    {
        var dialog = new USMConfig();
        return Layout(dialog, Secondary("プレビュー", dialog.LoadUSM).Small(240));
    }
}
