using System.Globalization;

namespace Brevane.Game;

/// <summary>The bar across the top: the player's rank, name, action points, gold and core.</summary>
public sealed partial class CommonHeader : SingletonTarkelFast<CommonHeader>
{
    Text _PlayerRank = null!;
    Text _UserName = null!;
    Text _ApTime = null!;
    Text _Ap = null!;
    Text _Gold = null!;
    Text _Core = null!;
    Node _CoreInfo = null!;
    Text _ChargeCount = null!;
    Text _FreeCount = null!;
    Image expGauge = null!;
    Image apGauge = null!;

    /// <summary>
    /// The last player header that a reply carried, and when it came. Each scene has a header of its own, so one whose reply
    /// lacks the record starts from this one rather than blank, with its action points counted on to now.
    /// </summary>
    static (UserInfoEntity.UserInfo Record, DateTime At)? lastKnown;

    /// <summary>Replaces every shown value, and counts the action points on from the server's numbers; a missing record changes nothing.</summary>
    public void CreateHeader(UserInfoEntity.UserInfo? userInfo)
    {
        if (userInfo is null)
            return;
        lastKnown = (userInfo, Clock.UtcNow);
        Fill(userInfo);
    }

    /// <summary>Forgets the last record: past the title, the game may be played by another account.</summary>
    public static void ForgetLastKnown() => lastKnown = null;

    void ShowLastKnown()
    {
        if (lastKnown is not { } known)
            return;
        var (record, at) = known;
        Fill(record);
        var secondsSince = (int)(Clock.UtcNow - at).TotalSeconds;
        if (_staminaUpdate && secondsSince >= 1)
            CatchUp(secondsSince);
    }

    void Fill(UserInfoEntity.UserInfo userInfo)
    {
        _PlayerRank.Value = userInfo.player_lv;
        _UserName.Value = userInfo.user_name;
        _Gold.Value = userInfo.gold;
        _Core.Value = userInfo.total_money;
        _ChargeCount.Value = string.Create(CultureInfo.InvariantCulture, $"有償 : {Numbers.Int(userInfo.charge_money):N0}");
        _FreeCount.Value = string.Create(CultureInfo.InvariantCulture, $"無償 : {Numbers.Int(userInfo.free_money):N0}");
        expGauge.Fill = Numbers.Int(userInfo.exp_rate) / 100f;
        StartCounting(userInfo);
    }

    /// <summary>Raises the shown total; nothing is stored.</summary>
    public void AddCore(string addCount) => _Core.Value = $"{(long)Numbers.Int(_Core.Value) + Numbers.Int(addCount)}";

    public void OnCoreInfo() => _CoreInfo.SetActive(true);

    public void OnCoreInfoClose() => _CoreInfo.SetActive(false);
}
