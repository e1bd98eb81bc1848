/*
 * Fills one row of a scrolling grid, binding each column's cell to the entry at the matching grid
 * index. The row number must be set before Init(grid), which builds at once when the panel has no
 * cells and otherwise leaves the build to OnUpdate. Each build passes an entry through Bind and
 * Attach, which fetch and fill the cell, then BindToggle and finally Refresh. Cells stay with
 * their column for reuse, templates are shared by all panels, and the grid's Bindings record which
 * entry each view and toggle currently serves.
 */
namespace Brevane.Game;

/// <summary>One row of a grid: a cell per column, made once from its kind's template and bound again as the list scrolls.</summary>
public sealed class ItemViewPanel : Component
{
    public const string WeaponItemPath = "Prefab/Deck/WeaponItem";
    public const string ListItemPath = "Prefab/List/ItemPrefab";
    public const string UnitItemPath = "Prefab/Deck/UnitItem";

    /// <summary>
    /// Smaller than an ordinary frame, so the first update normally uses it up and the second one
    /// builds.
    /// </summary>
    const float DeferredBuild = 0.00015f;
    const float FadeAfter = 1;

    static readonly Dictionary<string, Template> cashViewItemDic = [];

    ItemViewOnUpdateItem itemViewOnUpdate = null!;
    /// <summary>
    /// Keyed by column, not by grid index, so a cell outlives the entries it shows.
    /// </summary>
    readonly Dictionary<int, Node> instanceObjectList = [];
    public int row = -1;
    Action? eventData;
    float invokeTime;
    readonly float pitch;

    /// <param name="pitch">The distance between the columns.</param>
    public ItemViewPanel(float pitch) => this.pitch = pitch;

    public static void CallbackError() => Sound.Click();

    public void Init(ItemViewOnUpdateItem itemViewOnUpdate)
    {
        this.itemViewOnUpdate = itemViewOnUpdate;
        if (instanceObjectList.Count == 0)
        {
            Init();
            return;
        }
        // Init reads the row and the grid when it runs, so several calls during the wait end in
        // one build with the latest values.
        eventData = Init;
        invokeTime = DeferredBuild;
    }

    public void Init()
    {
        var grid = itemViewOnUpdate;
        // Only a grid that allows a single choice gets a group; BindToggle picks its rules by
        // whether this is null.
        var group = grid.CanSelectItemNum == 1 ? grid.ToggleGroup : null;
        for (var column = 0; column < grid.ColmunMax; column++)
        {
            // With 5 columns, row 2 and column 3 give index 13.
            var index = row * grid.ColmunMax + column;
            // An index without data, or an entry of no known kind, hides the column's cell; a
            // column that has no cell yet stays empty.
            if (grid.GetItemData(index) is not { } entry || Bind(column, index, entry, group) is not { } cell)
                SetItemViewActive(column, false);
            else
                Refresh(cell, entry);
        }
    }

    /// <summary>The cell of a column: made on first use, then the same whatever the path.</summary>
    public Node InstanceItemView(int index, string path)
    {
        if (instanceObjectList.TryGetValue(index, out var made))
            return made;
        if (!cashViewItemDic.TryGetValue(path, out var template))
            cashViewItemDic[path] = template = Resources.Load<Template>(path)!;
        var cell = template.Instantiate(Node).Scaled(1).Left(index * pitch);
        instanceObjectList[index] = cell;
        return cell;
    }

    public void SetItemViewActive(int index, bool flag)
    {
        if (instanceObjectList.TryGetValue(index, out var cell))
            cell.SetActive(flag);
    }

    public void SetItemViewActive(bool flag)
    {
        foreach (var cell in instanceObjectList.Values)
            cell.SetActive(flag);
    }

    protected override void OnUpdate()
    {
        if (eventData == null)
            return;
        if (invokeTime <= 0)
        {
            var build = eventData;
            // Cleared before the call, so that a build requested from within it is kept for a
            // later update.
            eventData = null;
            build();
        }
        else
        {
            invokeTime -= Time.UnscaledDelta;
        }
    }

    /// <summary>
    /// Takes the first of weapon, item and unit info that is set, and returns null when the entry
    /// has none.
    /// </summary>
    Node? Bind(int column, int index, ItemViewOnUpdateItem.ItemData entry, ToggleGroup? group)
    {
        var grid = itemViewOnUpdate;
        Node? cell = null;
        if (entry.weaponInfo is { } gear)
        {
            cell = Attach<WeaponItemView>(column, WeaponItemPath, entry, (e, view) => e.weaponItemView = view, view =>
            {
                view.setData(gear);
                view.selectIndex = grid.GetSelectItemIndex(entry);
            });
        }
        else if (entry.itemInfo is { } item)
        {
            cell = Attach<ListItemView>(column, ListItemPath, entry, (e, view) => e.listItemView = view, view => view.setData(item));
        }
        else if (entry.unitInfo is { } unit)
        {
            cell = Attach<UnitItemView>(column, UnitItemPath, entry, (e, view) => e.unitItemView = view, view =>
            {
                view.setUnitData(unit);
                view.LockParty(false, true);
            });
        }
        if (cell == null)
            return null;
        cell.SetActive(true);
        BindToggle(cell.Get<Toggle>(), index, entry, group);
        return cell;
    }

    // The cell of the column, owned by the grid and taken from whichever entry it served before.
    Node Attach<T>(int column, string path, ItemViewOnUpdateItem.ItemData entry, Action<ItemViewOnUpdateItem.ItemData, T?> hold, Action<T> fill)
        where T : Component, IGridCell
    {
        var cell = InstanceItemView(column, path);
        var view = cell.Get<T>();
        view.InfinitScrollOwner = itemViewOnUpdate;
        // The entry served before must drop its reference first, or it would go on pointing at a
        // view that shows another entry.
        Unbind(entry, view, other => hold(other, null));
        hold(entry, view);
        fill(view);
        return cell;
    }

    void BindToggle(Toggle toggle, int index, ItemViewOnUpdateItem.ItemData entry, ToggleGroup? group)
    {
        var grid = itemViewOnUpdate;
        toggle.Group = group;
        Unbind(entry, toggle, e => e.toggle = null);
        entry.toggle = toggle;
        // Listeners of the previous entry captured its index, so leaving them would change the
        // wrong selection.
        toggle.Changed.RemoveAll();
        ToggleFade.Set(toggle, false);
        // The saved value is set before the listeners below are added, so that binding does not
        // count as a player's choice.
        toggle.SetSilently(grid.GetToggleValue(index));
        After(FadeAfter, () => ToggleFade.Set(toggle, true));

        toggle.Changed.Add(isOn => grid.SetToggleValue(index, isOn, group));
        if (group != null)
        {
            // In a group the chosen toggle is locked, so a tap cannot leave the group without a
            // choice; it unlocks when another one takes over.
            toggle.Interactable = !toggle.IsOn;
            toggle.Changed.Add(isOn => toggle.Interactable = !isOn);
        }
        else
        {
            toggle.Interactable = true;
            toggle.Changed.Add(isOn => grid.ApplyLimit(entry, toggle, isOn));
        }
        if (entry.ToggleEvent != null)
            toggle.Changed.Add(entry.ToggleEvent);
    }

    // A cell or toggle serves one entry at a time.
    void Unbind(ItemViewOnUpdateItem.ItemData entry, object part, Action<ItemViewOnUpdateItem.ItemData> release)
    {
        var bindings = itemViewOnUpdate.Bindings;
        // Binding the same entry again releases nothing, which keeps the references it already
        // holds.
        if (bindings.TryGetValue(part, out var other) && other != entry)
            release(other);
        bindings[part] = entry;
    }

    static void Refresh(Node cell, ItemViewOnUpdateItem.ItemData entry)
    {
        // Runs before the status is copied to the view, so a change the event makes to the entry
        // shows in this same refresh.
        entry.RefreshEvent?.Invoke(entry);
        if (cell.TryGet<WeaponItemView>() is { } gear)
        {
            gear.statusType = entry.toggleStatusType;
            gear.Refresh();
        }
        else if (cell.TryGet<UnitItemView>() is { } unit)
        {
            unit.statusType = entry.toggleStatusType;
            unit.Refresh();
        }
        else
        {
            cell.Get<ListItemView>().Refresh();
        }
    }
}
