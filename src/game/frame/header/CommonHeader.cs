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

    /// <summary>Replaces every shown value, and counts the action points on from the server's numbers.</summary>
    public void CreateHeader(UserInfoEntity.UserInfo? userInfo)
    {
        if (userInfo is null)
            return;
        _PlayerRank.Value = userInfo.player_lv;
        _UserName.Value = userInfo.user_name;
        _Gold.Value = userInfo.gold;
        _Core.Value = userInfo.total_money;
        _ChargeCount.Value = $"有償 : {Numbers.Int(userInfo.charge_money):N0}";
        _FreeCount.Value = $"無償 : {Numbers.Int(userInfo.free_money):N0}";
        expGauge.Fill = Numbers.Int(userInfo.exp_rate) / 100f;
        StartCounting(userInfo);
    }

    /// <summary>Raises the shown total; nothing is stored.</summary>
    public void AddCore(string addCount) => _Core.Value = $"{(long)Numbers.Int(_Core.Value) + Numbers.Int(addCount)}";

    public void OnCoreInfo() => _CoreInfo.SetActive(true);

    public void OnCoreInfoClose() => _CoreInfo.SetActive(false);
}
