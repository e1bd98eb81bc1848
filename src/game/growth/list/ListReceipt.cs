using System.Globalization;

namespace Brevane.Game;

/// <summary>What the inventory says once a sale or a group lock has gone through: how many, and for a sale the gold it made.</summary>
public readonly record struct ListReceipt(int Count, int GoldBefore)
{
    static int Gold => Numbers.Int(ApiCommonDto.userListInfo?.user_info?.gold);

    /// <summary>Taken just before the request, while the cached gold is that from before the sale.</summary>
    public static ListReceipt Before(int count) => new(count, Gold);

    public void Sold(string what) =>
        CommonLoading.Instance.SystemPopup("売却完了",
            string.Create(CultureInfo.InvariantCulture, $"{what}を売却しました\n{Gold - GoldBefore:N0} GOLDを獲得しました"), Sound.Click);

    public void Locked() => CommonLoading.Instance.SystemPopup("ロック完了", $"ギア{Count}個をロックしました", Sound.Click);
}
