/*
 * Edits a picture whose vertices sway by weight. InitImage loads the texture into a hidden holder,
 * and LoadImageFinish builds the preview from it and gives it the record's weights. From then on
 * OnUpdate applies the inputs, moves and paints, and OnLateUpdate colours the vertices to match.
 * The preview's _vertexWeight array is the working copy, from which Fill collects the weights; it
 * runs parallel to _list_backup, so one index means the same vertex in both.
 */
namespace Brevane.Game;

/// <summary>
/// The swaying picture's dialog. Its weights are painted on a live preview: the right button sets those under the pointer to 1,
/// and dragging with the middle button moves the preview so that the sway shows.
/// </summary>
public sealed class PGUIVertexAnimationImageConfig : Config<PGUIVertexAnimationImageData>
{
    public const string SwayStrength = "揺れの強さ";
    public const string SwaySeconds = "揺れの秒数";

    InputField _fileTypeID = null!;
    InputField _filename = null!;
    InputField _subfolder = null!;
    InputField _fileoption = null!;
    InputField _x = null!;
    InputField _y = null!;
    InputField _size = null!;
    InputField _quakeValue = null!;
    InputField _quakeTime = null!;
    InputField _depth = null!;

    /// <summary>The brush's radius for each unit of size.</summary>
    public float weightlength = 10;

    /// <summary>
    /// Vertex tints that show the painting: reddish for a weight of at least 1, bluish for less.
    /// </summary>
    static readonly Color Weighted = new(1, 0.5f, 0.5f, 1);
    static readonly Color Free = new(0.5f, 0.5f, 1, 1);

    /// <summary>
    /// The weights of the shown record, kept until a loaded preview can take them. Painting does
    /// not change this list.
    /// </summary>
    public List<PGUIVertexAnimationImageData.VertexWeightData> _vertexWeightList = [];

    /// <summary>
    /// Holds the picture only while it loads; LoadImageFinish takes the texture from it and
    /// destroys it.
    /// </summary>
    RawImage? _loadImageDummyObject;

    /// <summary>A new picture is shown at its own size.</summary>
    protected override (InputField Input, string Value)[] NewCommand => [(_size, "1")];

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.PGUI_VERTEX_ANIMATION;

    /// <summary>
    /// Null until a picture has loaded, so the methods that need the mesh test it first.
    /// </summary>
    PGUIVertexAnimationImage? Preview => _ControlObject?.TryGet<PGUIVertexAnimationImage>();

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.FileTypeField, r => ref r._fileTypeID, i => _fileTypeID = i),
        Text(BaseConfig.FileNameField, r => ref r._fileName, i => _filename = i),
        Text(BaseConfig.SubFolderField, r => ref r._subFolder, i => _subfolder = i),
        Text("オプション", r => ref r._fileOption, i => _fileoption = i),
        Whole("X", r => ref r._x, i => _x = i),
        Whole("Y", r => ref r._y, i => _y = i),
        Real(BaseConfig.SizeField, r => ref r._size, i => _size = i),
        Real(SwayStrength, r => ref r._quakeValue, i => _quakeValue = i),
        Real(SwaySeconds, r => ref r._quakeTime, i => _quakeTime = i),
        Whole(BaseConfig.DepthField, r => ref r._depth, i => _depth = i),
    ];

    /// <summary>
    /// InitImage reads the file inputs, so it comes after base.Init. A new command, with index -1,
    /// waits for the button.
    /// </summary>
    public override void Init(int editIndex)
    {
        base.Init(editIndex);
        if (editIndex != -1)
            InitImage();
    }

    /// <summary>Loads the named picture into a new preview.</summary>
    public void InitImage()
    {
        // Removes the holder of an earlier load, so that repeated presses do not pile up nodes.
        _loadImageDummyObject?.Node.Destroy();
        _loadImageDummyObject = PreviewRoot.AddChild(new Node("頂点アニメーション").Scaled(0)).Add(new RawImage { Alpha = 0 });
        // Without a name nothing is loaded, and a preview that is already there stays.
        if (_filename.Value == "")
            return;
        var path = ScriptBaseControl.ContentPath(_fileTypeID.Value, _filename.Value, FileConstants.EXTENTION_PNG, _subfolder.Value, _fileoption.Value);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _loadImageDummyObject, isAlphaEnable: false, LoadImageFinish);
    }

    public void LoadImageFinish(bool load_success)
    {
        // The texture is taken before its holder goes.
        var texture = _loadImageDummyObject?.Texture;
        _loadImageDummyObject?.Node.Destroy();
        // A failed load or an unreadable number returns before the old preview is destroyed, so
        // that one stays in use.
        if (!load_success || texture == null || !TryReal(_size, out var size) || !TryReal(_quakeValue, out var quake) || !TryReal(_quakeTime, out var time))
            return;
        _ControlObject?.Destroy();
        _ControlObject = PreviewRoot.AddChild(new Node("vertextest").Show());
        var preview = _ControlObject.Add<PGUIVertexAnimationImage>();
        preview.SetTexture(texture);
        preview.Init(size, quake, time);
        // A new command starts at 0, 0 with nothing painted; an existing one gets back the weights
        // that its record held when it was shown.
        if (_editIndex == -1)
            (_x.Value, _y.Value) = ("0", "0");
        else
            _vertexWeightList.ForEach(entry => preview.SetWeight(entry._index, entry._weight));
    }

    public void ClearWeights()
    {
        if (Preview is not { } preview)
            return;
        Array.Clear(preview._vertexWeight);
        // The entries are copied by "with" and must be written back to the list; RebuildMesh then
        // puts the new colours on screen.
        for (var i = 0; i < preview._list_backup.Count; i++)
            preview._list_backup[i] = preview._list_backup[i] with { Color = Free with { A = 0.5f } };
        preview.RebuildMesh();
    }

    /// <summary>The weights come from the preview, so there is nothing to take without one.</summary>
    public override bool Fill(ScriptBaseData record)
    {
        // The preview is tested first, so without one the base does not touch the record. Only
        // weights above 0 are stored, with their index: 0, 1, 0, 1 becomes the entries 1 and 3.
        if (Preview is not { } preview || !base.Fill(record))
            return false;
        ((PGUIVertexAnimationImageData)record)._vertexWeightList =
        [
            .. preview._vertexWeight.Select((weight, index) => (weight, index)).Where(entry => entry.weight > 0)
                .Select(entry => new PGUIVertexAnimationImageData.VertexWeightData { _index = entry.index, _weight = entry.weight }),
        ];
        return true;
    }

    /// <summary>
    /// The weights have no input of their own, so they are kept here for LoadImageFinish.
    /// </summary>
    protected override void ShowRecord(ScriptBaseData record)
    {
        base.ShowRecord(record);
        _vertexWeightList = ((PGUIVertexAnimationImageData)record)._vertexWeightList;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Preview is not { } preview)
            return;
        // Strength and seconds act on the running preview; while the text does not parse, the last
        // good value stays.
        if (TryReal(_quakeValue, out var quake))
            preview._quakeValue = quake;
        if (TryReal(_quakeTime, out var time))
            preview._quakeContinueTime = time;
        var pointer = Input.Position;
        // The drag writes only to the inputs, and the lines below move the preview from them, so
        // what is seen and what is stored agree.
        if (Input.IsDown(MouseButton.Middle))
        {
            Show(_x, pointer.X);
            Show(_y, pointer.Y);
        }
        var place = preview.Node.LocalPosition;
        // Each axis falls back on its own to the present place, as when an input is empty or holds
        // just "-" during typing.
        preview.Node.LocalPosition = new(ConfigField.TryWhole(_x.Value, out var x) ? x : place.X, ConfigField.TryWhole(_y.Value, out var y) ? y : place.Y);
        // Painting comes after the move and so uses the new place. The brush grows with the
        // picture: 10 per unit gives a radius of 5 at size 0.5.
        if (Input.IsDown(MouseButton.Right) && TryReal(_size, out var size))
            Paint(preview, pointer, weightlength * size);
    }

    /// <summary>
    /// Runs after OnUpdate has painted, so the tint shows this frame's weights.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (Preview is not { } preview)
            return;
        for (var i = 0; i < preview._list_backup.Count; i++)
            preview._list_backup[i] = preview._list_backup[i] with { Color = preview._vertexWeight[i] >= 1 ? Weighted : Free };
        preview.RebuildMesh();
    }

    /// <summary>
    /// Vertex positions are relative to the preview, so its place is added before measuring. With
    /// the preview and pointer both at 100, 50, a vertex at 3, 4 is 5 away and a radius of 10 takes
    /// it. Painting only sets weights to 1; ClearWeights takes them back to 0.
    /// </summary>
    static void Paint(PGUIVertexAnimationImage preview, Vector2 pointer, float radius)
    {
        for (var i = 0; i < preview._list_backup.Count; i++)
        {
            if (Vector2.Distance(preview._list_backup[i].Position + preview.Node.LocalPosition, pointer) < radius)
                preview._vertexWeight[i] = 1;
        }
    }

    static bool TryReal(InputField input, out float value) => ConfigField.TryReal(input.Value, out value);

    [Resource(DataPrefabConstants.ConfigFolder + "PGUIVertexAnimationConfigPanel")]
    static Node Build()
    {
        var dialog = new PGUIVertexAnimationImageConfig();
        return Layout(dialog, ButtonRow(Secondary(BaseConfig.LoadPicture, dialog.InitImage).Small(260), Secondary("重みを消す", dialog.ClearWeights).Small(260)));
    }
}
