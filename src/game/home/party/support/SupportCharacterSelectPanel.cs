/*
 * Shows the unit set for one attribute, or an empty mark, and opens the pick page when tapped in
 * the profile scene. The owner offers entries to Init one by one until it returns true.
 */
namespace Brevane.Game;

/// <summary>One support slot: the unit set for its attribute, or nothing.</summary>
public sealed partial class SupportCharacterSelectPanel : Component
{
    RawImage _charaImage = null!;
    Node _parameterPanel = null!;
    Text _levelText = null!, _hpText = null!, _atkText = null!;
    Image? _rarityImage;
    Node _emptyMark = null!;
    UserProfileDto.UserProfileUnitInfo? _data;
    string _constAttributeID = "";

    public int ConstAttributeID => Numbers.Int(_constAttributeID);

    public UserProfileDto.UserProfileUnitInfo? Data => _data;

    /// <returns>Whether the entry is this slot's, and is shown.</returns>
    public bool Init(UserProfileDto.UserProfileUnitInfo? info)
    {
        // Each call first returns the slot to its empty look, so a null or rejected entry leaves
        // nothing of the unit shown before.
        _data = null;
        foreach (var node in new[] { _parameterPanel, _levelText.Node, _hpText.Node, _atkText.Node, _rarityImage?.Node })
            node?.SetActive(false);
        _emptyMark.SetActive(true);
        HttpTextureManager.Abandon(_charaImage);
        _charaImage.Texture = null;
        _charaImage.Color = Color.White.WithAlpha(0);
        // The entry's attribute is compared, not the unit's: slot "3" rejects an entry filed under
        // "9" even if its unit has attribute "3".
        if (info?.unit_info is not { } unit || info.attribute_id != _constAttributeID)
            return false;

        _data = info;
        _emptyMark.SetActive(false);
        foreach (var node in new[] { _parameterPanel, _levelText.Node, _hpText.Node, _atkText.Node })
            node.SetActive(true);
        (_levelText.Value, _hpText.Value, _atkText.Value) = (unit.unit_lv, unit.hp, unit.atk);
        _rarityImage?.ShowRarity(unit.rarity);
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unit.unit_id, FileConstants.EXTENTION_PNG, unit.unit_id, FileConstants.FILE_OPTION_DECK);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _charaImage, true);
        return true;
    }

    public void OnTapPanel()
    {
        // In the friend scene the first test already ends the tap, so those slots are only for
        // viewing.
        if (Scenes.Active != SceneName.SCENE_PROFILE || !ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        var view = SupportCharacterView.Instance;
        // Opening the pick page clears the selection, so the slot's unit is selected after this
        // call. An empty slot passes null, which hides the status panel.
        view.OpenEditCharacterPanel(_constAttributeID);
        view.SelectCharaIcon(_data?.unit_info);
        view.ChangeSetButton(false);
    }
}
