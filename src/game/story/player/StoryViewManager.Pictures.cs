namespace Brevane.Game;

public sealed partial class StoryViewManager
{
    // A picture on the device shows within the command that names it, and decoding a large one there took a tap's frame
    // 30 ms. So while the reader reads, the pictures that the commands up to the next wait show are decoded on a worker;
    // those of the step before are let go of, and stay while they are shown.
    void DecodeNextPictures()
    {
        DecodedPictures.LetGo();
        List<string> paths = [];
        for (var i = _scriptIndex; i < _scriptControlDataList.Count; i++)
        {
            var record = _scriptControlDataList[i];
            if (record.PicturePath is { } path && ContentFetch.IsOnDevice(FileLoadType.LOCAL, path))
                paths.Add(path);
            if (record._clickFlag == 1)
                break;
        }
        DecodedPictures.DecodeFilesAhead(paths);
    }

    protected override void OnDestroy() => DecodedPictures.LetGo();
}
