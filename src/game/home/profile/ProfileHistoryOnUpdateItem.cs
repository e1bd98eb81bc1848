namespace Brevane.Game;

/// <summary>Fills the history list's rows with the draws, one draw's prizes, or the purchases, as the view hands them over.</summary>
public sealed class ProfileHistoryOnUpdateItem : ListAdapter<object, ProfileHistoryPanel>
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

    protected override void Fill(ProfileHistoryPanel panel, object item, int index)
    {
        switch (item)
        {
            case UserProfileDto.GachaGroupLog draw:
                panel.Init(index, draw);
                break;
            case UserProfileDto.GachaLog prize:
                panel.Init(prize.name);
                break;
            case UserProfileDto.PaymentLog purchase:
                panel.Init(purchase);
                break;
        }
    }
}
