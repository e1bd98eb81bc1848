namespace Brevane.Game;

public sealed class SpineConfig : Config<SpineData>
{
    public const string LoadSkeleton = "スケルトンを読み込む";
    public const string SkeletonField = "スケルトン";

    InputField _fileTypeID = null!;
    InputField _subFolder = null!;
    InputField _imageID = null!;
    InputField _animationName = null!;
    InputField _x = null!;
    InputField _y = null!;
    InputField _size = null!;
    InputField _depth = null!;

    /// <summary>A new skeleton is shown at its own size.</summary>
    protected override (InputField Input, string Value)[] NewCommand => [(_size, "1")];

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SPINE_OBJECT;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.FileTypeField, r => ref r._fileTypeID, i => _fileTypeID = i),
        Text(BaseConfig.SubFolderField, r => ref r._subfolderID, i => _subFolder = i),
        Text(SkeletonField, r => ref r._imageID, i => _imageID = i),
        Text(BaseConfig.AnimationField, r => ref r._animationName, i => _animationName = i),
        Whole("X", r => ref r._x, i => _x = i),
        Whole("Y", r => ref r._y, i => _y = i),
        Real(BaseConfig.SizeField, r => ref r._size, i => _size = i),
        Whole(BaseConfig.DepthField, r => ref r._depth, i => _depth = i),
    ];

    /// <summary>The handle that the skeleton preview stands on.</summary>
    public Node? _parentObject;

    SkeletonPlayer? Skeleton => _ControlObject is { IsAlive: true } preview ? preview.TryGet<SkeletonPlayer>() : null;

    public override void Init(int editIndex)
    {
        // The handle is placed like any preview, and the skeleton that later stands on it becomes the dialog's preview. A soft
        // white glow shows where to take hold of it.
        _parentObject = Place(PreviewDrag.Make("spineObject").Sized(300).With(new Image(Skins.Halo)), _x, _y);
        _ControlObject = null;
        base.Init(editIndex);
        if (editIndex != -1)
            SpineLoad();
    }

    /// <summary>Shows the named skeleton on the handle; without its bundle on the device, the preview stays as it was.</summary>
    public void SpineLoad()
    {
        if (_parentObject is not { IsAlive: true } || ScriptSpine.LoadSkeleton(_fileTypeID.Value, _imageID.Value, _subFolder.Value) is not { } data)
            return;
        _ControlObject?.Destroy();
        var skeleton = Resources.Load<Template>(ScriptSpine.HolderPath)!.Instantiate<SkeletonPlayer>(_parentObject);
        _ControlObject = skeleton.Node;
        skeleton.Node.SiblingIndex = 0;
        (skeleton.Data, skeleton.StartingLoop, skeleton.StartingAnimation) = (data, true, _animationName.Value);
        skeleton.SetActive(true);
        skeleton.Enabled = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_parentObject is not { IsAlive: true })
            return;
        if (Skeleton is { } skeleton && Usable(_size, out var size))
            skeleton.Node.Scale = new(size);
        SyncPlace(_parentObject, _x, _y);
    }

    protected override void OnDestroy()
    {
        _parentObject?.Destroy();
        base.OnDestroy();
    }

    [Resource(DataPrefabConstants.ConfigFolder + "SpineConfigPanel")]
    static Node Build()
    {
        var dialog = new SpineConfig();
        return Layout(dialog, ButtonRow(Secondary(LoadSkeleton, dialog.SpineLoad).Small(320)));
    }
}
