namespace Brevane.Game;

/// <summary>Fills the history list's rows from the draws, one draw's prizes, or the purchases, by the mode on show.</summary>
public sealed class ProfileHistoryOnUpdateItem : RowAdapter
{
    public enum LOG_LIST_ID
    {
        CORE = 0,
        GACHA = 1,
        GACHA_DETAIL = 2,
        PAYMENT = 3,
    }

    public LOG_LIST_ID _listStateID;

    protected override bool IsClamped => true;

    static List<UserProfileDto.GachaGroupLog>? Draws => ApiCommonDto.userGachaLog?.gacha_log;

    protected override bool HasItem(int index) => _listStateID switch
    {
        LOG_LIST_ID.GACHA => index < Draws?.Count,
        LOG_LIST_ID.GACHA_DETAIL => index < Prizes?.Count,
        LOG_LIST_ID.PAYMENT => index < ApiCommonDto.userPaymentLog?.payment_list?.Count,
        _ => true,
    };

    List<UserProfileDto.GachaLog>? Prizes => Draws?.ElementAtOrDefault(ProfileView.Existing?._selectGachaIndex ?? -1)?.gacha_list;

    protected override void Fill(int index, Node row)
    {
        var panel = row.Get<ProfileHistoryPanel>();
        switch (_listStateID)
        {
            case LOG_LIST_ID.GACHA:
                panel.Init(index, Draws![index]);
                break;
            case LOG_LIST_ID.GACHA_DETAIL:
                panel.Init(Prizes![index].name);
                break;
            case LOG_LIST_ID.PAYMENT:
                panel.Init(ApiCommonDto.userPaymentLog.payment_list[index]);
                break;
        }
    }
}
