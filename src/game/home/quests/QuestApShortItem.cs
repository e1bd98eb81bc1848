/*
 * Runs one row of the AP recovery popup. Init takes the item and a snapshot of the player's AP,
 * and the plus and minus buttons then change the count and have UpdateView redraw the forecast and
 * the covers. Those covers keep the count in range, as the click handlers do not check it.
 * OnClickUse sends the item and the count to the server interface and leaves the row as it is.
 */
namespace Brevane.Game;

/// <summary>One AP recovery item: how many to use, the AP that they would give, and the use button.</summary>
public sealed partial class QuestApShortItem : Component
{
    public const int MaxStaminaRecoveryValue = 999;

    /// <summary>The kind of each item: 10 AP, half the maximum, or all of it.</summary>
    public static readonly Dictionary<string, int> _ApRecoverDic = new() { ["4030001"] = 100, ["4030002"] = 10, ["4030003"] = 50 };

    RawImage _ItemImage = null!;
    Text _ItemNum = null!;
    Text _ApCountText = null!;
    Text _ItemUseCountText = null!;
    Text itemName = null!;
    Node _ButtonReduceNotActive = null!;
    Node _ButtonIncreaseNotActive = null!;
    Node _ButtonUseNotActive = null!;
    ItemEntity.ItemInfo _ItemInfo = new();
    int _ItemUseCount;
    int _CurrentStamina;

    public void Init(ItemEntity.ItemInfo itemInfo)
    {
        _ItemInfo = itemInfo;
        _CurrentStamina = CommonHeader.Instance._stamina;
        // Reset must come before the count is set and the texts are filled: it blanks the labels
        // and takes away the cover over the use button, which an item with none left needs put
        // back.
        Reset();
        if (Owned <= 0)
        {
            _ItemUseCount = 0;
            _ButtonUseNotActive.SetActive(true);
        }
        else
            _ItemUseCount = 1;
        UpdateView();
        SetImage(itemInfo.item_id, _ItemImage);
        _ItemNum.Value = "x" + itemInfo.item_count;
        itemName.Value = itemInfo.item_name;
    }

    public void Reset()
    {
        HttpTextureManager.Abandon(_ItemImage);
        (_ItemImage.Texture, _ItemImage.Color) = (null, Color.White.WithAlpha(0));
        _ItemNum.Value = _ApCountText.Value = _ItemUseCountText.Value = "";
        ShowOnly(null, _ButtonReduceNotActive, _ButtonIncreaseNotActive, _ButtonUseNotActive);
    }

    public void UpdateView()
    {
        var each = Recovery(_ItemInfo.item_id, CommonHeader.Instance._staminaMax);
        // The forecast may pass the player's own maximum but stops at 999. With 20 AP, a maximum
        // of 75 and two half items, each gives 37 and the label reads 20 > 94.
        var after = Math.Clamp(_CurrentStamina + each * _ItemUseCount, 0, MaxStaminaRecoveryValue);
        _ApCountText.Value = $"{_CurrentStamina} > {after}";
        // Covered once the count reaches the number owned, or when one more item would take the AP
        // past 999. With 10 AP an item, a forecast of 989 still allows another and 990 does not.
        _ButtonIncreaseNotActive.SetActive(_ItemUseCount >= Owned || each + after >= MaxStaminaRecoveryValue + 1);
        // Keeps the count from falling below 1, or below 0 when none are owned.
        _ButtonReduceNotActive.SetActive(_ItemUseCount <= 1);
        _ItemUseCountText.Value = $"{_ItemUseCount}";
    }

    public void OnClickIncrease()
    {
        Sound.Click();
        _ItemUseCount++;
        UpdateView();
    }

    public void OnClickReduce()
    {
        Sound.Click();
        _ItemUseCount--;
        UpdateView();
    }

    public void OnClickUse()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        UserStaminaRecoveryApi.Instance.PostData(_ItemInfo.item_id, $"{_ItemUseCount}");
    }

    public void SetImage(string imageId, RawImage attachObject)
    {
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Item, imageId, FileConstants.EXTENTION_PNG, "", "");
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, attachObject, isAlphaEnable: true);
    }

    /// <summary>The AP that one item gives; 0 for one that gives none.</summary>
    public static int Recovery(string itemId, int maxStamina) => _ApRecoverDic.GetValueOrDefault(itemId) switch
    {
        10 => 10,
        50 => (int)Math.Floor(maxStamina * 0.5),
        100 => maxStamina,
        _ => 0,
    };

    /// <summary>
    /// The count comes as text, so it is parsed at each use.
    /// </summary>
    int Owned => Numbers.Int(_ItemInfo.item_count);
}
