namespace Brevane.Game;

/// <summary>The button beside a unit or gear list that steps the status column of its cells, and saves the choice.</summary>
public sealed partial class ItemViewRefreshToggle : Component
{
    const int Columns = 5;

    public enum ViewType
    {
        Unit = 0,
        Weapon = 1,
    }

    Text text = null!;
    ViewType viewType;

    /// <summary>The rebuild of the list beside the toggle; none until the screen sets it.</summary>
    public Signal? onRefresh;

    public void AddValue(int addValue)
    {
        if (Holder() is not { } holder)
            return;
        var column = holder.data.statusToggle + addValue;
        if (viewType == ViewType.Unit && column == (int)ItemViewToggleStatusType.SKILL)
            column = (int)ItemViewToggleStatusType.LV;
        column = (column % Columns + Columns) % Columns;
        holder.data.statusToggle = column;
        text.Value = ((ItemViewToggleStatusType)column).ToString();
    }

    public void OnClick()
    {
        if (onRefresh == null || Holder() is not { } holder)
            return;
        AddValue(1);
        holder.SaveStatusToggle(holder.data.statusToggle);
        onRefresh.Raise();
        Sound.Click();
    }

    protected override void OnCreate()
    {
        Node.Get<Button>().Clicked.Add(OnClick);
        AddValue(0);
    }

    // The record of the engine of this list's kind, which it sorted with last.
    UnitListFilter? Holder() => viewType switch
    {
        ViewType.Unit => UnitFilterController.Existing?.Ctrl.GetFilterData,
        _ => WeaponFilterController.Existing?.Ctrl.GetFilterData,
    };
}
