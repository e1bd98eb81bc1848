/*
 * Fills the plain, week and friend login bonus panels. Each method shows its own panel and hides
 * the other two, sets the picture, clears the items of an earlier filling and makes one item for
 * each entry of the bonus list. Where the plain or friend method has no list to work from, it
 * calls ShowBonusPanel and stops.
 */
namespace Brevane.Game;

public sealed partial class LoginBonusView
{
    public const string SupportCount = "{0}回";
    public const string SupportHint = "あと{0}回フレンドをサポートすると報酬GET!!";

    public void InitTodayLoginBonus(UserHomeDto.LoginBonusGroup groupInfo)
    {
        ShowOnly(_todayLoginBonusPanel, _LoginKeepBonusPanel, _friendBonusPanel);
        LoadBackground(_loginBonusBackgroudImage, groupInfo);
        if (groupInfo.bonus_list is not [_, ..] days)
        {
            ShowBonusPanel();
            return;
        }
        Clear(_todayBonusObjectList);
        // Sets columns and scale from the number of days: 14 days give 7 columns, 7 * 132 + 6 * 24
        // = 1068 wide, so the grid shrinks to 976 / 1068, about 0.91.
        FitDays(_itemTodayBonusGroup, days.Count);
        foreach (var day in days)
        {
            // The last argument lets days that are no longer waiting turn grey; today's large item
            // below passes false and keeps its colour.
            MakeItem<LoginBonusItem>(LoginBonusItem.TemplatePath, _itemTodayBonusGroup, _todayBonusObjectList).Init(day, 0, 0, true);
            if (day.date_count == groupInfo.date_count)
                _todayBonusItemObject.Init(day, 0, 0, false);
        }
    }

    public void LoginKeepPanelInit(UserHomeDto.LoginBonusGroup groupInfo)
    {
        ShowOnly(_LoginKeepBonusPanel, _todayLoginBonusPanel, _friendBonusPanel);
        LoadBackground(_loginKeepBonusBackgroudImage, groupInfo);
        Clear(_keepBonusObjectList);
        // An unreadable date becomes int.MinValue, so that no ordinary day number equals today + 1
        // and no item is marked as next.
        var today = int.TryParse(groupInfo.date_count, out var number) ? number : int.MinValue;
        foreach (var day in groupInfo.bonus_list ?? [])
        {
            var item = MakeItem<LoginKeepBonusItem>(LoginKeepBonusItem.TemplatePath, _itemKeepBonusGroup, _keepBonusObjectList);
            item.Init(day, 0, 0, true);
            // Today is matched as text and the next day as a number: with date_count "3", day "3"
            // gets the OK mark and day "4" the next mark.
            if (day.date_count == groupInfo.date_count)
            {
                item.SetOK(true);
                _keepBonusItemObject.Init(day, 0, 0, false);
            }
            if (int.TryParse(day.date_count, out var dayNumber) && dayNumber == today + 1)
                item.SetNext(true);
        }
    }

    public void FriendBonusInit(UserHomeDto.LoginBonusGroup groupInfo)
    {
        ShowOnly(_friendBonusPanel, _todayLoginBonusPanel, _LoginKeepBonusPanel);
        // The friend panel has no picture of its own on the contents server.
        _friendScenery.Texture ??= Backdrops.Picture(Scenery.Meadow, 1640);
        _supportNumberText.Value = string.Format(SupportCount, groupInfo.support_count);
        // With max_point 10 and point 7, the hint says 3 more.
        _countForGetRewardSupportText.Value = string.Format(SupportHint, Numbers.Int(groupInfo.max_point) - Numbers.Int(groupInfo.point));
        // A missing, unreadable or zero max_point leaves the bar at 0 instead of dividing by zero;
        // 7 of 10 gives 0.7.
        if (_supportNumberRateBarObject is { } bar)
            bar.Value = Fraction(groupInfo.max_point) is > 0 and var most ? Fraction(groupInfo.point) / most : 0;
        if (groupInfo.next_reward_info is { } next)
        {
            _nextFriendBonusItemObject.Node.SetActive(true);
            _nextFriendBonusItemObject.Init(next, 0, 0);
        }
        // Only a null list ends here; an empty one keeps the panel open without steps.
        if (groupInfo.bonus_list is not { } steps)
        {
            ShowBonusPanel();
            return;
        }
        Clear(_friendBonusObjectList);
        foreach (var step in steps)
            MakeItem<LoginBonusFriendItem>(LoginBonusFriendItem.TemplatePath, _itemFiendBonusGroup, _friendBonusObjectList).Init(step, 0, 0);
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike under every device language; null or unreadable text
    /// counts as 0.
    /// </summary>
    static float Fraction(string? text) => float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;
}
