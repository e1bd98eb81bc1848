using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Saves the members of one deck, leader first. The reply replaces the whole party data.</summary>
public sealed class UserDeckUnitEditApi : RecordApi<UserDeckUnitEditApi, UserDeckDto.UserDeckInfo>
{
    /// <summary>Called with true after a successful reply only; the caller sets it before sending and it stays until replaced.</summary>
    public Action<bool>? endAction;

    /// <param name="isAuto">"1" for an automatic formation, which also sends the attribute and set type when an attribute is given.</param>
    public void PostData(string deckId, List<UnitEntity.UnitInfo> unitList, string isAuto, string attributeId, string setType)
    {
        var isAutomatic = isAuto == "1" && attributeId != "";
        var members = Json.Write(unitList.Select(unit => new UnitEntity.PostUnitInfo { unit_id = unit.unit_id }).ToList());
        Send(API_USER_DECK_UNIT_EDIT,
            (DECK_ID, deckId),
            isAutomatic ? (ATTRIBUTE_ID, attributeId) : null,
            isAutomatic ? (SET_TYPE, setType) : null,
            (UNIT_LIST, members));
    }

    protected override bool IsUsable(UserDeckDto.UserDeckInfo reply) => reply.deck_list is not null && reply.unit_list is not null;

    protected override void OnReply(UserDeckDto.UserDeckInfo reply)
    {
        ApiCommonDto.userDeckInfo = reply;
        endAction?.Invoke(true);
    }
}
