namespace Brevane.Game;

/// <summary>What the unit and gear engines share: the dialog whose record they sort and filter with, and its status column.</summary>
public abstract class FilterEngine<TSelf> : SingletonTarkelFast<TSelf> where TSelf : FilterEngine<TSelf>
{
    public FilterController filterController = null!;

    public FilterController Ctrl => filterController;

    protected UnitListFilter.Data Record => filterController.GetFilterData!.FilterData;

    protected abstract bool IsWeapon { get; }

    /// <summary>The order of the record that the last sort loaded, as the list's header shows it.</summary>
    public string OrderCaption
    {
        get
        {
            Init();
            return FilterController.OrderCaption(Record, IsWeapon);
        }
    }

    public void Init()
    {
        if (!filterController.IsInit)
            filterController.InitFilter();
    }

    /// <summary>The status column of the record that the last sort loaded.</summary>
    public int GetToggleStatusType()
    {
        Init();
        return Record.statusToggle;
    }

    protected void Load(string playerPrefs, UnitListFilter.Data? defaultData)
    {
        Init();
        filterController.GetFilterData!.Load(playerPrefs, defaultData);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }
}
