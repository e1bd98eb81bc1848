namespace Brevane.Game;

/// <summary>
/// The selectable grid of unit, gear or item icons over a recycled list: entry i lies in row i / columns and column i mod
/// columns. It keeps the selection rules, the click order of a multiple selection, and the pictures that its cells share.
/// </summary>
public sealed partial class ItemViewOnUpdateItem : Component, IInfiniteScrollSetup
{
    public enum Type
    {
        Unit = 0,
        Weapon = 1,
        Item = 2,
    }

    /// <summary>Lets a screen skip rebuilding a list that it built last.</summary>
    public static string unitListTag = "";

    public static string weaponListTag = "";

    static readonly Dictionary<string, TextureCash> iconTextureCash = [];

    /// <summary>The click order of a multiple selection, shared by all grids.</summary>
    static readonly List<ItemData> selectItemList = [];

    Node? iconUnit;
    Node? iconWeapon;
    Node? iconItem;
    Text? itemCountObj;
    Node? orderLine;
    Text? orderText;
    Template itemBase = null!;
    Text? warning;
    Node? warningObject;
    int rowMax = 5;
    int colmunMax = 5;
    int viewIconMax = 30;
    int canSelectItemNum = 1;
    bool isCreate;
    ScrollView? scrollRect;
    readonly Dictionary<int, ItemData> itemDataDic = [];

    public int RowMax => rowMax;
    public int ColmunMax => colmunMax;
    public int ViewIconMax => viewIconMax;
    public int CanSelectItemNum => canSelectItemNum;
    public bool IsCreate => isCreate;
    public Dictionary<int, ItemData> ItemDataDic => itemDataDic;

    /// <summary>The group of a single selection; rows of other grids use none.</summary>
    internal ToggleGroup ToggleGroup { get; } = new() { AllowsNone = true };

    /// <summary>Which entry each cell and toggle serves now.</summary>
    internal Dictionary<object, ItemData> Bindings { get; } = [];

    public InfiniteScroll List => Node.Get<InfiniteScroll>();

    public void ClearItemData()
    {
        foreach (var entry in itemDataDic.Values)
        {
            entry.SetToggleFlag(false);
            ToggleFade.Set(entry.toggle, false);
        }
        itemDataDic.Clear();
        Bindings.Clear();
        selectItemList.Clear();
    }

    public void AddItemData(int index, ItemData itemData)
    {
        itemData.itemViewOnUpdateItem = this;
        itemDataDic[index] = itemData;
    }

    /// <param name="haveItemMax">The owned maximum, shown after a gear count; "" for none.</param>
    public void CreateList(Type type, int colmun, int canSelectItemNum, string haveItemMax)
    {
        this.canSelectItemNum = Math.Max(0, canSelectItemNum);
        colmunMax = colmun;
        viewIconMax = itemDataDic.Count;
        rowMax = viewIconMax / colmun + (viewIconMax % colmun == 0 ? 0 : 1);
        scrollRect ??= Node.Above<ScrollView>();
        orderLine?.SetActive(false);

        if (isCreate)
        {
            scrollRect?.Normalized = 1;
            List.ResetPostion();
            List.Reset();
        }
        else
        {
            foreach (var row in List.itemList)
                OnUpdateItem(row.Get<ItemViewPanel>().row, row);
            OnPostSetupItems();
            isCreate = true;
        }

        if (type == Type.Unit)
            unitListTag = "";
        else if (type == Type.Weapon)
            weaponListTag = "";
        ShowCount(type, haveItemMax);
    }

    /// <summary>Says, in place of the kind's usual words, why the list just created is empty.</summary>
    public void ExplainEmpty(string reason) => warning?.Value = reason;

    /// <summary>Shows, above the list just created, the order in which the screen's engine sorted its entries.</summary>
    public void ShowOrder(string caption)
    {
        orderLine?.SetActive(true);
        orderText?.Value = caption;
    }

    public ItemData? GetItemData(int index) => itemDataDic.GetValueOrDefault(index);

    public int GetItemNum() => itemDataDic.Count;

    public void OnPostSetupItems()
    {
        List.onUpdateItem += OnUpdateItem;
        List.SetLength(rowMax);
    }

    public void OnUpdateItem(int rowIndex, Node obj)
    {
        var panel = obj.Get<ItemViewPanel>();
        panel.row = rowIndex;
        var isShown = rowIndex >= 0 && rowIndex < rowMax;
        obj.SetActive(isShown);
        if (isShown)
            panel.Init(this);
    }

    protected override void OnDestroy() => unitListTag = weaponListTag = "";

    void ShowCount(Type type, string haveItemMax)
    {
        warningObject?.SetActive(itemDataDic.Count == 0);
        foreach (var kind in new[] { iconUnit, iconWeapon, iconItem })
            kind?.SetActive(false);
        var inDeck = Scenes.Active == SceneName.SCENE_DECK;
        var (icon, message, count) = type switch
        {
            Type.Unit when !inDeck => (iconUnit, "表示可能なキャラクターがいません", $"{itemDataDic.Count}"),
            Type.Weapon when !inDeck => (iconWeapon, "表示可能なギアがありません", $"{itemDataDic.Count}/{haveItemMax}"),
            Type.Item => (iconItem, "表示可能なアイテムがありません", $"{itemDataDic.Count}"),
            _ => (null, null, null),
        };
        if (count == null)
            return;
        icon?.SetActive(true);
        warning?.Value = message;
        itemCountObj?.Value = count;
        itemCountObj?.Node.SetActive(true);
    }
}
