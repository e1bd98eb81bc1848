/*
 * Shows a party as icons in two rows and offers the way to party editing. Init clears both rows
 * and rebuilds them from the member list, and SetImage fills each icon and its bonus mark. A tap
 * asks first and goes on to GlobalMenu.OnParty only if the player agrees.
 */
namespace Brevane.Game;

/// <summary>One party: the first three members in a row, the rest below; a tap leads to party editing.</summary>
public sealed partial class QuestPartySliderDeck : Component
{
    public const string AskToDeck = "デッキ編成画面へ遷移しますか？";
    const float IconGap = 20;
    public const float IconSide = 150;

    Node _MainUnit = null!;
    Node _SupportUnit = null!;
    Template _UnitImage = null!;

    public void Init(DeckEntity.DeckInfo deckInfo)
    {
        _MainUnit.DestroyChildren();
        _SupportUnit.DestroyChildren();
        foreach (var (index, unit) in (deckInfo.unit_list ?? []).Index())
        {
            // Places count from 1. The first three go to the upper row, whose width grows by 170
            // each, to 510 at three; from the fourth on, members go to the lower row.
            var place = index + 1;
            var icon = _UnitImage.Instantiate(place <= 3 ? _MainUnit : _SupportUnit);
            icon.SetActive(true);
            if (place <= 3)
                _MainUnit.Width = place * (IconSide + IconGap);
            SetImage(unit.unit_id, icon, unit);
        }
    }

    public void SetImage(string imageId, Node attachObject, UnitEntity.UnitInfo unitInfo)
    {
        var icon = attachObject.Get<CommonIconView>();
        icon.SetUnitIcon(imageId, unitInfo.rarity, unitInfo.attribute_id, unitInfo.weapon_type_id, unitInfo.awake_rank, isAlphaEnable: true);
        icon.SetLevel(unitInfo.unit_lv);
        icon.SetName(unitInfo.unit_name);
        // QuestPartyUnit declares its own SetActive with new, so this variable has to keep that
        // type: through a Component reference the call would not reach the method that hides just
        // the mark.
        var bonus = attachObject.Get<QuestPartyUnit>();
        // A null, empty or "0" rate means no bonus.
        if (unitInfo.bonus_rate is { Length: > 0 } and not "0")
            bonus.SetRate(unitInfo.bonus_type_id, unitInfo.bonus_rate, unitInfo.bonus_text);
        else
            bonus.SetActive(false);
    }

    public void OnClickDeck()
    {
        Sound.Click();
        CommonLoading.Instance.SystemPopup("確認", AskToDeck, GlobalMenu.Instance.OnParty, OnCacheClearCancel);
    }

    public void OnCacheClearCancel() => Sound.Click();
}
