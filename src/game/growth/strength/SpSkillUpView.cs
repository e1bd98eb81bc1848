/*
 * Fills the page from the shared skill-up info and plays the result once a level-up is answered.
 * CreateView reads ApiCommonDto and the chosen unit; LvupEffect reads that unit again and moves on
 * to the list or the next step. Neither takes arguments, so the shared records must be up to date
 * before the calls.
 */
namespace Brevane.Game;

/// <summary>The limit-skill page: the next level, its gold and item cost, and the unit's presentation after a level-up.</summary>
public sealed partial class SpSkillUpView : SingletonTarkelFast<SpSkillUpView>
{
    public Node _ItemInfo = null!;
    public Text _GoldParam = null!, _NowLv = null!, _AfterLv = null!;
    public Button _StrengthButton = null!;
    public Node _UnitEffectObject = null!;

    public void CreateView()
    {
        var info = ApiCommonDto.unitSpSkillupInfo;
        var step = info?.unit_sp_skill_info;
        var item = step?.item_info;
        var isShort = Numbers.Int(info?.user_info?.gold) < Numbers.Int(step?.gold);
        _GoldParam.Color = isShort ? Theme.Bad : Theme.Ivory;
        // With no item both counts are the same null, so the comparison holds and gold alone
        // decides.
        _StrengthButton.Interactable = !isShort && Numbers.Int(item?.user_count) >= Numbers.Int(item?.item_count);
        _GoldParam.Value = step?.gold;
        _NowLv.Value = StrengthSceneManager.unit_info?.sp_skill_info?.sp_skill_lv;
        _AfterLv.Value = step?.sp_skill_lv;
        // Hidden first, so the early return leaves no cost row from an earlier unit.
        _ItemInfo.SetActive(false);
        if (item is null || Numbers.Int(item.item_count) <= 0)
            return;
        _ItemInfo.SetActive(true);
        _ItemInfo.Get<StrengthMaterialItemView>().SetItemCount(item.item_count, item.user_count);
        _ItemInfo.Get<StrengthMaterialItemView>().commonIconVIew.SetItemIcon(item.item_id, item.rarity, true);
    }

    public void LvupEffect()
    {
        var controller = StrengthSceneManager.Instance.UnitController;
        if (StrengthSceneManager.unit_info is not { } unit)
            return;
        _UnitEffectObject.SetActive(true);
        _UnitEffectObject.Get<GachaUnitSingleEffect>().InitPresentGet(unit);
        controller.ForgetVoice();
        controller.UpdateStatusView();
        // At the top level there is no next step to show, so the player goes back to the list;
        // below it the page opens again.
        if (unit.sp_skill_info?.sp_skill_lv == unit.sp_skill_info?.max_sp_skill_lv)
            controller.OpenUnitListPage((int)CustomViewType.UNIT_SKILL);
        else
            controller.OpenSpSkillPage();
    }
}
