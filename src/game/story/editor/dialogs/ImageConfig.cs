/*
 * Edits a picture command beside a live preview. Init places the preview and, for an existing
 * command, loads its picture; the button loads it again after the file inputs change. Loading sets
 * the natural size in _baseSize, and OnUpdate multiplies that by the size input and keeps the
 * preview and the X and Y inputs in step.
 */
namespace Brevane.Game;

public sealed class ImageConfig : Config<ImageData>
{
    InputField _fileTypeID = null!;
    InputField _subFolder = null!;
    InputField _fileOption = null!;
    InputField _filename = null!;
    InputField _x = null!;
    InputField _y = null!;
    InputField _size = null!;
    InputField _depth = null!;

    /// <summary>A new picture is shown at its own size.</summary>
    protected override (InputField Input, string Value)[] NewCommand => [(_size, "1")];

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.IMAGE_NORMAL;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.FileTypeField, r => ref r._fileTypeID, i => _fileTypeID = i),
        Text(BaseConfig.SubFolderField, r => ref r._subFolder, i => _subFolder = i),
        Text("オプション", r => ref r._fileOption, i => _fileOption = i),
        Text(BaseConfig.FileNameField, r => ref r._fileName, i => _filename = i),
        Whole("X", r => ref r._x, i => _x = i),
        Whole("Y", r => ref r._y, i => _y = i),
        Real(BaseConfig.SizeField, r => ref r._size, i => _size = i),
        Whole(BaseConfig.DepthField, r => ref r._depth, i => _depth = i),
    ];

    /// <summary>
    /// Null until Init has run; the users of it also check IsAlive, since the node can be destroyed
    /// while the dialog still holds it.
    /// </summary>
    RawImage? preview;

    /// <summary>The picture's own size, which the size input scales.</summary>
    public Vector2 _baseSize;

    public override void Init(int editIndex)
    {
        // The image starts with no size and no alpha, so nothing shows until InitImage has a
        // result.
        preview = Place(PreviewDrag.Make("画像作成").Sized(0).With(new RawImage { Alpha = 0 }), _x, _y).Get<RawImage>();
        base.Init(editIndex);
        // An index of -1 stands for a new command, which names no picture yet.
        if (editIndex != -1)
            InitImage();
    }

    /// <summary>Loads the named picture into the preview; without a name the preview is the plain white rectangle.</summary>
    public void InitImage()
    {
        if (preview is not { IsAlive: true })
            return;
        if (_filename.Value == "")
        {
            (preview.Texture, preview.Color) = (null, Color.White);
            // The rectangle needs a size of its own, because there is no texture to take one from.
            _baseSize = new(ScriptImage.NULL_IMAGE_DEFAULT_WIDTH, ScriptImage.NULL_IMAGE_DEFAULT_HEIGHT);
            return;
        }
        var path = ScriptBaseControl.ContentPath(_fileTypeID.Value, _filename.Value, FileConstants.EXTENTION_PNG, _subFolder.Value, _fileOption.Value);
        Log.Info(path);
        // The result arrives in the callback. A failed load makes the preview clear and leaves
        // _baseSize as it was.
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, preview, isAlphaEnable: false, loaded =>
        {
            preview.Color = loaded ? Color.White : Color.Clear;
            if (loaded && preview.NativeSize is { } size)
                _baseSize = size;
        });
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (preview is not { IsAlive: true })
            return;
        // Text that gives no usable size leaves the preview at its last size. With a base of 200
        // by 100, a size of 0.5 gives 100 by 50.
        if (Usable(_size, out var size))
            preview.Node.Size = _baseSize * size;
        SyncPlace(preview.Node, _x, _y);
    }

    [Resource(DataPrefabConstants.ConfigFolder + "ImageConfigPanel")]
    static Node Build()
    {
        var dialog = new ImageConfig();
        // The button is bound to this very instance, so it loads into the preview of the dialog
        // being laid out.
        return Layout(dialog, ButtonRow(Secondary(BaseConfig.LoadPicture, dialog.InitImage).Small(260)));
    }
}
