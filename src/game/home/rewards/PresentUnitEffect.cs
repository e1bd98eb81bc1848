/*
 * Fills the unit presentation from a received gift, then starts its flash and voice.
 * InitPresentGet does not show the node itself, while OnClose hides it, so whoever presents a unit
 * must activate the node as well.
 */
namespace Brevane.Game;

/// <summary>Presents a unit that came out of the present box: its picture, name and line, until the player taps.</summary>
public sealed partial class PresentUnitEffect : Component
{
    RawImage _UnitImage = null!;
    Text _Name = null!;
    Text _Comment = null!;
    Node _Stars = null!;
    Tween _Flash = null!;

    public void InitPresentGet(UserGiftDto.GiftInfo giftInfo)
    {
        var unitId = giftInfo.image_id;
        // Registers the unit's own cue sheet before its voice is played below.
        Sound.Register(SoundConstants.CUESHEET_UNIT + unitId);
        _Name.Value = giftInfo.receive_name;
        _Comment.Value = giftInfo.comment ?? "";
        // Text that is not a number counts as rarity 1. A rarity of "3" lights the stars at
        // indexes 0 to 2 and hides the one at 3.
        var rarity = int.TryParse(giftInfo.rarity, out var stars) ? stars : 1;
        foreach (var (index, star) in _Stars.Children.Index())
            star.SetActive(index < rarity);
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unitId, FileConstants.EXTENTION_PNG, unitId, FileConstants.FILE_OPTION_M);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _UnitImage, isAlphaEnable: true);
        _Flash.Restart();
        UnitVoice.Play(this, unitId, SoundConstants.UNIT_SET_ICON);
    }

    public void OnClose()
    {
        Sound.Click();
        Node.SetActive(false);
    }
}
