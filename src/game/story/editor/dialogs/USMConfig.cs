/*
 * Declares the editor dialog for the command that plays a movie, with a preview of that movie.
 * Fields binds the record's values to the controls. LoadUSM builds a player from the current
 * controls; it runs from Init for an existing row and from the preview button that Build adds.
 * OnUpdate then keeps the size and place of the preview in step with the inputs.
 */
namespace Brevane.Game;

public sealed class USMConfig : Config<USMData>
{
    InputField _filename = null!;
    InputField _fileTypeID = null!;
    InputField _subFolder = null!;
    InputField _fileOption = null!;
    InputField _x = null!;
    InputField _y = null!;
    InputField _sizex = null!;
    InputField _sizey = null!;
    InputField _depth = null!;
    Toggle _additivemode = null!;
    Toggle _loop = null!;
    Toggle _movieFinishDestroy = null!;

    /// <summary>A new movie fills the screen, as most of a story's movies do.</summary>
    protected override (InputField Input, string Value)[] NewCommand => [(_sizex, "1920"), (_sizey, "1080")];

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.USM_OBJECT;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.FileNameField, r => ref r._fileName, i => _filename = i),
        Text(BaseConfig.FileTypeField, r => ref r._fileTypeID, i => _fileTypeID = i),
        Text(BaseConfig.SubFolderField, r => ref r._subFolder, i => _subFolder = i),
        Text("オプション", r => ref r._fileOption, i => _fileOption = i),
        Whole("X", r => ref r._x, i => _x = i),
        Whole("Y", r => ref r._y, i => _y = i),
        Real(BaseConfig.WidthField, r => ref r._sizex, i => _sizex = i),
        Real(BaseConfig.HeightField, r => ref r._sizey, i => _sizey = i),
        Switch("加算", r => ref r._additivemode, i => _additivemode = i),
        Switch("ループ", r => ref r._loop, i => _loop = i),
        Switch("終わったら消す", r => ref r._movieFinishDestroy, i => _movieFinishDestroy = i),
        Whole(BaseConfig.DepthField, r => ref r._depth, i => _depth = i),
    ];

    public override void Init(int editIndex)
    {
        base.Init(editIndex);
        // An index of -1 opens the dialog without a preview; the button can still load one once a
        // file is named.
        if (editIndex != -1)
            LoadUSM();
    }

    /// <summary>Plays the named movie as a preview, looping and blending as the toggles say.</summary>
    public void LoadUSM()
    {
        // The toggles and the parts of the path are read once, here. A later change to them
        // reaches the preview only when LoadUSM runs again, unlike size and place, which OnUpdate
        // follows.
        var player = new MoviePlayer
        {
            Loop = _loop.IsOn,
            Additive = _additivemode.IsOn,
            Path = ScriptBaseControl.ContentPath(_fileTypeID.Value, _filename.Value, FileConstants.EXTENTION_USM, _subFolder.Value, _fileOption.Value),
            PlayOnStart = true,
        };
        Place(PreviewDrag.Make("USM作成").With(player), _x, _y);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // There is nothing to update before a preview is placed or after it is destroyed. While
        // either size fails to parse, the place is not synced either, as that step comes after
        // this test.
        if (_ControlObject is not { IsAlive: true } movie || !ConfigField.TryWhole(_sizex.Value, out var width) || !ConfigField.TryWhole(_sizey.Value, out var height))
            return;
        movie.Size = new(width, height);
        SyncPlace(movie, _x, _y);
    }

    [Resource(DataPrefabConstants.ConfigFolder + "USMConfigPanel")]
    static Node Build()
    {
        // The dialog is made before its layout because the preview button needs the instance whose
        // LoadUSM it calls.
        var dialog = new USMConfig();
        return Layout(dialog, ButtonRow(Secondary("プレビュー", dialog.LoadUSM).Small(240)));
    }
}
