/*
 * Shows one list row and passes a choice on to BattleMenuView. A row is set up by either SetTitle
 * or SetName; a tap on an actor's row runs OnSelect, which marks it, has the menu unmark the
 * others and fills in the details. Node.Name carries the actor's place, so it must be set before
 * SetName is called for the selected row.
 */
namespace Brevane.Game;

/// <summary>One row of the status screen's list: a title, or a party unit or enemy that can be chosen.</summary>
public sealed partial class BattleStatusPanel : Component
{
    public const string SelectAtlas = "MainTexture/BattleScene/battle_menu_parameter_selectbg";
    public const string ListAtlas = "MainTexture/BattleScene/battle_menu_parameter_listbg";
    const string SelectSprite = "battle_menu_parameter_selectbg_0";
    const string ListSprite = "battle_menu_parameter_listbg_0";

    Node _SelectPointer = null!;
    Image _Attribute = null!;
    Image _WeaponType = null!;
    Image _NameBg = null!;
    Text _Name = null!;
    Button _Button = null!;
    public int _unitTypeId;

    public void SetTitle(string name)
    {
        _Name.Value = "■" + name;
        _Name.Node.LocalPosition = new(100, 0);
        // A heading has no actor behind it, and its node gets no place number for SetStatusInfo to
        // parse.
        _Button.Enabled = false;
        _NameBg.Enabled = false;
    }

    public void SetName(int unitTypeId, string name, int attributeId, int weaponTypeId, int isSelect)
    {
        _unitTypeId = unitTypeId;
        _Name.Value = name;
        _Attribute.Sprite = CommonSprites.Attribute(attributeId.ToString());
        _Attribute.Node.SetActive(true);
        // Outside 11 to 18 no icon is looked up, and the symbol stays hidden as the template built
        // it.
        if (weaponTypeId is >= 11 and <= 18)
        {
            _WeaponType.Sprite = CommonSprites.WeaponType(weaponTypeId.ToString());
            _WeaponType.Node.SetActive(true);
        }
        if (isSelect != 1)
            return;
        MarkSelected();
        BattleMenuView.Instance.SetStatusInfo(unitTypeId, Node.Name);
    }

    public void OnSelect()
    {
        Sound.BattleClick();
        MarkSelected();
        BattleMenuView.Instance.UnSelect(Node.Name);
        BattleMenuView.Instance.SetStatusInfo(_unitTypeId, Node.Name);
    }

    public void UnSelect()
    {
        // Rows that are not marked, headings among them, are left as they are.
        if (!_SelectPointer.IsActive)
            return;
        _SelectPointer.SetActive(false);
        _NameBg.Sprite = Resources.GetSprite(ListAtlas, ListSprite);
        _Name.Color = Color.White;
    }

    void MarkSelected()
    {
        _SelectPointer.SetActive(true);
        _NameBg.Sprite = Resources.GetSprite(SelectAtlas, SelectSprite);
        _Name.Color = new(0, 0, 0, 1);
    }
}
