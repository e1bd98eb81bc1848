namespace Brevane.Game;

/// <summary>Which group the gacha view opens on.</summary>
public static class GachaGroupChoice
{
    /// <summary>
    /// The first box gacha when the box was asked for, else the chosen group while it is listed, else the first group. The box
    /// request is used up either way. With no groups the choice stays as it was.
    /// </summary>
    public static string Settle(IReadOnlyList<UserGachaDto.GachaGroupInfo> groups, string? chosen, ref bool isBoxGacha)
    {
        if (isBoxGacha)
        {
            isBoxGacha = false;
            chosen = groups.FirstOrDefault(group => group.gacha_type_id == GachaType.Box)?.gacha_group_id ?? chosen;
        }
        if (groups.Count == 0)
            return chosen ?? "";
        return groups.Any(group => group.gacha_group_id == chosen) && !string.IsNullOrEmpty(chosen) ? chosen : groups[0].gacha_group_id;
    }
}
