/*
 * Shows a looping skeleton on a registered carrier. Init places the carrier, puts a hidden holder
 * under it and calls SpineLoad, which fills the player and then shows the holder. Showing it lets
 * DummyAnimation start and enable the player.
 */
namespace Brevane.Game;

public sealed class ScriptSpine : ScriptBaseControl
{
    public const string HolderPath = "Prefab/Story/SpineSkeletonGraphicPrefab";

    SpineData _data = null!;
    SkeletonPlayer _ControlObject = null!;

    /// <summary>
    /// The skeleton sits on a child node, where the base lookup on the carrier's own node would
    /// miss it.
    /// </summary>
    public override Graphic Recolored => _ControlObject;

    /// <summary>Null unless its bundle is on the device: a skeleton is never fetched while the story plays.</summary>
    public static SkeletonData? LoadSkeleton(string typeId, string imageId, string subFolder)
    {
        var path = ContentPath(typeId, imageId, FileConstants.EXTENTION_ASSET_BUNDLE, subFolder, FileConstants.FILE_OPTION_MAIN);
        if (Resources.LoadAssetBundle(path) is { } bundle)
            return bundle.Load<SkeletonData>(imageId + FileConstants.FILE_OPTION_MAIN + FileConstants.FILE_SPINE_DATA);
        Log.Info("AssetBundle not found.");
        return null;
    }

    public void Init(SpineData data)
    {
        _data = data;
        Settle(data, Player._scriptContolTransform, data._depth, data._x, data._y);
        _ControlObject = Resources.Load<Template>(HolderPath)!.Instantiate<SkeletonPlayer>(Node);
        _ControlObject.Node.Scale = new(data._size);
        SpineLoad();
    }

    public void SpineLoad()
    {
        // Without a skeleton the holder stays hidden, but the carrier remains registered under its
        // name.
        if (LoadSkeleton(_data._fileTypeID, _data._imageID, _data._subfolderID) is not { } skeleton)
            return;
        _ControlObject.Data = skeleton;
        _ControlObject.StartingLoop = true;
        _ControlObject.StartingAnimation = _data._animationName;
        // Comes last, so that the data and the starting animation are in place when the player is
        // enabled.
        _ControlObject.SetActive(true);
    }

    [Resource(HolderPath)]
    static Node BuildHolder() => new Node("Skeleton").With(new SkeletonPlayer { Enabled = false }, new DummyAnimation()).Hidden();
}
