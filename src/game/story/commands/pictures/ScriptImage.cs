/*
 * Shows one picture and can swap its file later. Init places an unseen image, then InitImage
 * either starts loading the file, with LoadFinishCallback setting the size, or draws the rectangle
 * at once. ChangeImage writes the new file into the command's own record and runs InitImage again,
 * so the old _size also scales the new picture.
 */
namespace Brevane.Game;

public sealed class ScriptImage : ScriptBaseControl
{
    /// <summary>The plain rectangle that stands for no file, at size 1.</summary>
    public const int NULL_IMAGE_DEFAULT_WIDTH = 1920;
    public const int NULL_IMAGE_DEFAULT_HEIGHT = 1080;

    ImageData _data = null!;
    RawImage image = null!;

    public void Init(ImageData data)
    {
        _data = data;
        image = Node.Sized(0).Add(new RawImage { Alpha = 0 });
        Settle(data, Player._scriptContolTransform, data._depth, data._x, data._y);
        InitImage();
    }

    public void InitImage()
    {
        if (_data.PicturePath is { } path)
        {
            new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, image, isAlphaEnable: false, LoadFinishCallback);
            return;
        }
        HttpTextureManager.Abandon(image);
        image.Texture = null;
        image.Color = Color.White;
        // A _size of 0.5 gives 960 by 540.
        Node.Size = new Vector2(NULL_IMAGE_DEFAULT_WIDTH, NULL_IMAGE_DEFAULT_HEIGHT) * _data._size;
    }

    public void LoadFinishCallback(bool load_success)
    {
        // A failed load leaves colour and size untouched here.
        if (!load_success || image.NativeSize is not { } size)
        {
            Log.Info("画像の読み込みに失敗");
            return;
        }
        // White would overwrite the colour of a change already listed.
        if (_changeColorList.Count == 0)
            image.Color = Color.White;
        Node.Size = size * _data._size;
    }

    public void ChangeImage(ImageChangeData data)
    {
        (_data._fileName, _data._fileTypeID) = (data._filename, data._filetypeID);
        (_data._subFolder, _data._fileOption) = (data._subFolder, data._fileOption);
        InitImage();
    }
}
