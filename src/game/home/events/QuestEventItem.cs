namespace Brevane.Game;

/// <summary>An event item that the top page counts.</summary>
public sealed class QuestEventItem : Component
{
    const string Sign = "<size=35>×</size>";
    const string PaddingColour = "#A9B8DC66";

    RawImage? _ItemIcon;
    Text _ItemCount = null!;

    public RawImage? Icon => _ItemIcon;

    public void SetItemCount(string itemCount)
    {
        _ItemCount.Value = "×" + itemCount;
        _ItemCount.SetActive(true);
    }

    public void SetItem(string itemId, string itemCount)
    {
        if (_ItemIcon != null)
        {
            _ItemIcon.SetActive(true);
            var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Item, itemId, FileConstants.EXTENTION_PNG, "", "");
            new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _ItemIcon, isAlphaEnable: true);
        }
        _ItemCount.Value = Sign + DimPadding(Digits(itemCount, joined: ApiCommonDto.userQuestInfo?.event_info?.view_type_id == "2"));
    }

    /// <summary>
    /// Shows the padding zeros of a counter faded, as on a dial, so that a small count reads as such; the last digit always
    /// shows in full.
    /// </summary>
    public static string DimPadding(string shown)
    {
        var end = 0;
        while (end < shown.Length - 1 && shown[end] is '0' or ' ')
            end++;
        return shown[..end].Contains('0') ? $"<color={PaddingColour}>{shown[..end]}</color>{shown[end..]}" : shown;
    }

    /// <summary>
    /// At least four digits, zero-padded, each after a blank unless joined. Every digit of a larger count is kept: cutting
    /// 12345 to four would show 1234.
    /// </summary>
    public static string Digits(string count, bool joined)
    {
        var digits = long.TryParse(count, out var number) ? number.ToString("D4", System.Globalization.CultureInfo.InvariantCulture) : count;
        return joined ? digits : QuestEventDetailView.Spaced(digits);
    }

    internal static Node Build(bool withIcon)
    {
        var cell = new QuestEventItem();
        return Row(8,
                withIcon ? Photo(64, 64).As(out cell._ItemIcon) : null,
                Label("", Theme.Strong).Edged().As(out cell._ItemCount))
            .Named("EventItem").Padded(16, 6).On(Skins.Inset).With(cell).Hidden();
    }
}
