/*
 * Works in two steps: Init places the object and loads the file into a hidden child, and
 * LoadFinishCallback gives the loaded texture to a PGUIVertexAnimationImage on the object's own
 * node.
 */
namespace Brevane.Game;

/// <summary>Builds a swaying picture once its file has loaded. Without a file the object stays, and shows nothing.</summary>
public sealed class ScriptPGUIVertexAnimationImage : ScriptBaseControl
{
    PGUIVertexAnimationImageData _data = null!;

    /// <summary>Takes the picture while it loads, unseen.</summary>
    RawImage _loadImageDummyObject = null!;

    public void Init(PGUIVertexAnimationImageData data)
    {
        _data = data;
        Settle(data, Player._scriptContolTransform, data._depth, data._x, data._y);
        _loadImageDummyObject = Node.AddChild(new Node("画像作成").Scaled(0)).Add(new RawImage { Alpha = 0 });
        // No load is begun, so the callback does not run and the hidden child stays.
        if (data._fileName == "")
            return;
        var path = ContentPath(data._fileTypeID, data._fileName, FileConstants.EXTENTION_PNG, data._subFolder, data._fileOption);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _loadImageDummyObject, isAlphaEnable: false, LoadFinishCallback);
    }

    public void LoadFinishCallback(bool load_success)
    {
        // The child is done with whether or not the load succeeded; its Texture is still read
        // through the reference below.
        _loadImageDummyObject.Node.Destroy();
        if (!load_success || _loadImageDummyObject.Texture is not { } texture)
            return;
        var picture = Node.Add<PGUIVertexAnimationImage>();
        picture.SetTexture(texture);
        picture.Init(_data._size, _data._quakeValue, _data._quakeTime);
        foreach (var entry in _data._vertexWeightList)
            picture.SetWeight(entry._index, entry._weight);
    }
}
