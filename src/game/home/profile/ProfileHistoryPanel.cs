namespace Brevane.Game;

/// <summary>One row of the history list. The three kinds of row leave out what they do not show.</summary>
public sealed partial class ProfileHistoryPanel : Component
{
    Text? _titleText;
    Text? _DateText;
    Text? _platformText;
    Text? _paymentValueText;
    Node? _detailButton;
    int _index = -1;

    /// <summary>A draw, whose button lists its prizes.</summary>
    public void Init(int index, UserProfileDto.GachaGroupLog info)
    {
        _titleText?.Value = info.gacha_name;
        _DateText?.Value = info.regist_date;
        _platformText?.Value = "";
        _paymentValueText?.Value = "";
        _detailButton?.SetActive(true);
        _index = index;
    }

    /// <summary>One prize of a draw.</summary>
    public void Init(string gacha_name) => _titleText?.Value = gacha_name;

    public void Init(UserProfileDto.PaymentLog info)
    {
        _titleText?.Value = info.item_name;
        _DateText?.Value = info.payment_date;
        _platformText?.Value = info.platform_name;
        _paymentValueText?.Value = "¥" + info.money;
        _detailButton?.SetActive(false);
        _index = -1;
    }

    public void DetailButton()
    {
        Sound.Click();
        if (_index >= 0)
            ProfileView.Instance.ShowGachaDetailList(_index);
    }
}
