namespace Brevane.Game;

public sealed partial class ItemViewOnUpdateItem
{
    /// <summary>One entry of a grid; a screen sets one of its three records, the record itself rather than a copy.</summary>
    public sealed class ItemData
    {
        public ItemViewOnUpdateItem? itemViewOnUpdateItem;
        public WeaponEntity.WeaponInfo? weaponInfo;
        public UnitEntity.UnitInfo? unitInfo;
        public ItemEntity.ItemInfo? itemInfo;
        public bool toggleIsOn;
        public WeaponItemView? weaponItemView;
        public UnitItemView? unitItemView;
        public ListItemView? listItemView;
        public Toggle? toggle;
        public ItemViewToggleStatusType toggleStatusType;

        /// <summary>The screen's own reaction to a change of the cell's toggle.</summary>
        public Action<bool>? ToggleEvent;

        /// <summary>Runs each time the entry is bound to a cell.</summary>
        public Action<ItemData>? RefreshEvent;

        public bool ToggleIsOn => toggleIsOn;

        /// <summary>The one way in which a screen selects or deselects an entry.</summary>
        public void SetToggleFlag(bool isOn)
        {
            toggleIsOn = isOn;
            toggle?.IsOn = isOn;
            if (itemViewOnUpdateItem is { CanSelectItemNum: > 1 } grid)
            {
                if (isOn)
                    grid.AddSelectItem(this);
                else
                    grid.RemoveSelectItem(this);
            }
        }
    }
}
