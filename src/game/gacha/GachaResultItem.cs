/*
 * Turns a result card over in a chain that one tap starts. OnChengeItem locks the button and runs
 * _TurnAway, whose end calls OnChengeImage to swap the face; that runs _TurnBack, whose end calls
 * OnChengeImageCompelete to unlock the button. SetIndex must come first, because each step reads
 * the draw's shared result list at _resultIndex.
 */
namespace Brevane.Game;

/// <summary>One result card. A unit and the weapon that came with it share a card, which turns over to show the other.</summary>
public sealed class GachaResultItem : Component
{
    public const int ShowsGear = 0;
    public const int ShowsUnit = 1;

    public Node _DoubleImage = null!;
    public Node? _targetObject;
    public int _resultIndex;
    public int _displayType;
    public TurnTween _TurnAway = null!;
    public TurnTween _TurnBack = null!;

    UserGachaDto.GachaExecInfo Result => ApiCommonDto.userGachaExec.gacha_exec_list[_resultIndex];

    public void OnChengeItem()
    {
        // Items, and weapons that came without a unit, have no second face.
        if (Result.file_type_id == "40" || string.IsNullOrEmpty(Result.unit_image_id))
            return;
        Sound.Click();
        Node.Get<Button>().Interactable = false;
        _TurnAway.Restart();
    }

    public void OnChengeImage()
    {
        var result = Result;
        var icon = Node.Get<CommonIconView>();
        // _displayType names the face now showing, so ShowsGear means that the unit comes next.
        if (_displayType == ShowsGear)
        {
            icon.SetUnitIcon(result.unit_image_id, result.rarity, result.attribute_id, result.weapon_type_id, "0", true);
            icon.SetName(result.unit_name);
            _displayType = ShowsUnit;
        }
        else
        {
            icon.SetWeaponIcon(result.weapon_image_id, result.rarity, result.attribute_id, result.weapon_type_id, "0", true);
            icon.SetName(result.name);
            _displayType = ShowsGear;
        }
        _TurnBack.Restart();
    }

    public void OnChengeImageCompelete() => Node.Get<Button>().Interactable = true;

    public void SetIndex(int index, int displayType) => (_resultIndex, _displayType) = (index, displayType);

    public void SetDouble(bool isActive) => _DoubleImage.SetActive(isActive);
}
