/*
 * Opens for a quest that costs more AP than the player has. Init clears the rows of the last
 * opening, makes a row for each id in _ApRecoverItemList and writes the shortage message, while
 * the rows themselves handle the count and the use of an item.
 */
namespace Brevane.Game;

/// <summary>Says how much AP a quest lacks, and offers the AP recovery items.</summary>
public sealed partial class QuestApShortPopupView : QuestPopupBase
{
    const string ShortText = "「<color=#ffa200>{0}</color>」を開始するには\nAPが<color=#ffa200>{1}</color>足りません。";

    /// <summary>The rows' order.</summary>
    public static readonly string[] _ApRecoverItemList = ["4030002", "4030003", "4030001"];

    Text _QuestDescription = null!;
    Template _ApShortItem = null!;
    Node _ParentApShortItem = null!;
    UserQuestDto.QuestInfo? _QuestInfo;
    List<ItemEntity.ItemInfo> _ItemList = [];
    readonly List<Node> _ApItemGameObject = [];
    int _CurerntStamina;

    public void Init(UserQuestDto.QuestInfo questInfo, List<ItemEntity.ItemInfo> itemList)
    {
        (_QuestInfo, _ItemList) = (questInfo, itemList);
        _CurerntStamina = CommonHeader.Instance._stamina;
        Reset();
        // Replaces the handler rather than adding one, so opening the popup again does not make
        // one tap close it twice.
        OverlayButton.Clicked.Replace(OnClickClose);
        foreach (var id in _ApRecoverItemList)
        {
            var row = _ApShortItem.Instantiate(_ParentApShortItem);
            // A list that lacks the item has nothing to offer in its row.
            var item = itemList.Find(item => item.item_id == id);
            row.SetActive(item != null);
            if (item != null)
                row.Get<QuestApShortItem>().Init(item);
            // Hidden rows are kept too, so that the next Reset destroys them with the rest.
            _ApItemGameObject.Add(row);
        }
        _QuestDescription.Value = string.Format(ShortText, questInfo.quest_title, Missing(questInfo.stamina, _CurerntStamina));
    }

    public void Reset() => DestroyRows(_ApItemGameObject);

    public void OnClickClose()
    {
        Sound.Click();
        ShowPopup(false);
    }

    /// <summary>
    /// A cost of 30 against 12 AP gives 18; a cost of 10 against 25 gives 0, not a negative number.
    /// </summary>
    public static int Missing(string? cost, int stamina) => Math.Max(0, Numbers.Int(cost) - stamina);
}
