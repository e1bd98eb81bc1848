/*
 * Plays a movie on a child of a registered carrier. Init places the carrier and LoadUSM builds the
 * movie from the stored data.
 */
namespace Brevane.Game;

public sealed class ScriptUSM : ScriptBaseControl
{
    USMData _data = null!;
    MoviePlayer? _controlObject;

    public void Init(USMData data)
    {
        _data = data;
        Z = 1;
        Settle(data, Player._scriptContolTransform, data._depth, data._x, data._y);
        LoadUSM();
    }

    public void LoadUSM()
    {
        // Drops the earlier movie, so that a repeated call leaves only one.
        _controlObject?.Node.Destroy();
        _controlObject = new MoviePlayer
        {
            Loop = _data._loop == 1,
            Additive = _data._additivemode == 1,
            Path = ContentPath(_data._fileTypeID, _data._fileName, FileConstants.EXTENTION_USM, _data._subFolder, _data._fileOption),
            PlayOnStart = true,
            QuickWhilePlaying = true,
        };
        Node.AddChild(new Node("Movie").Sized(_data._sizex, _data._sizey).With(_controlObject));
    }

    protected override void OnUpdate()
    {
        // Without the flag, an ended movie stays until another command removes it.
        if (_controlObject is { Status: MovieStatus.Ended } && _data._movieFinishDestroy == 1)
            RemoveCarrier();
    }
}
