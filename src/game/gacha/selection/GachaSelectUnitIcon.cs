namespace Brevane.Game;

/// <summary>One candidate of the picker, marked when it is the current choice.</summary>
public sealed class GachaSelectUnitIcon : Component
{
    internal Text _UnitName = null!;
    internal Node _SelectIcon = null!;

    public string _unitId = "";

    public void Init(string unitId, string unitName, bool isSelect)
    {
        _unitId = unitId;
        _SelectIcon.SetActive(isSelect);
        _UnitName.Value = unitName;
    }

    public void OnClick()
    {
        Sound.Click();
        GachaSelectUnitView.Instance.OnSelectConfirm(_unitId, _UnitName.Value);
    }
}
