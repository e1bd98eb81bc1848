namespace Brevane.Game;

public sealed class SpineConfig : Config<SpineData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SPINE_OBJECT;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("ファイル種別", r => r._fileTypeID, (r, v) => r._fileTypeID = v),
        Text("サブフォルダ", r => r._subfolderID, (r, v) => r._subfolderID = v),
        Text("スケルトン", r => r._imageID, (r, v) => r._imageID = v),
        Text("アニメーション", r => r._animationName, (r, v) => r._animationName = v),
        Whole("X", r => r._x, (r, v) => r._x = v),
        Whole("Y", r => r._y, (r, v) => r._y = v),
        Real("大きさ", r => r._size, (r, v) => r._size = v),
        Whole("奥行き", r => r._depth, (r, v) => r._depth = v),
    ];

    /// <summary>The handle that the skeleton preview stands on.</summary>
    public Node? _parentObject;

    SkeletonPlayer? skeleton;

    public override void Init(int editIndex)
    {
        _parentObject = Place(PreviewDrag.Make("spineObject").Sized(300).With(new Image()), 4, 5);
        _ControlObject = null;
        base.Init(editIndex);
        if (editIndex != -1)
            SpineLoad();
    }

    /// <summary>Shows the named skeleton on the handle; without its bundle on the device, the preview stays as it was.</summary>
    public void SpineLoad()
    {
        if (_parentObject is not { IsAlive: true } || ScriptSpine.LoadSkeleton(Typed(0), Typed(2), Typed(1)) is not { } data)
            return;
        skeleton?.Node.Destroy();
        skeleton = Resources.Load<Template>(ScriptSpine.HolderPath)!.Instantiate<SkeletonPlayer>(_parentObject);
        skeleton.Node.SiblingIndex = 0;
        (skeleton.Data, skeleton.StartingLoop, skeleton.StartingAnimation) = (data, true, Typed(3));
        skeleton.SetActive(true);
        skeleton.Enabled = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_parentObject is not { IsAlive: true })
            return;
        if (skeleton is { IsAlive: true } && Usable(6, out var size))
            skeleton.Node.Scale = new(size);
        SyncPlace(_parentObject, 4, 5);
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
        return Layout(dialog, Secondary("スケルトンを読み込む", dialog.SpineLoad).Small(320));
    }
}
