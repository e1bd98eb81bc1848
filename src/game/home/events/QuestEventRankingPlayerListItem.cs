/*
 * Shows one ranking entry in a row built in one of two shapes. The top shape has a medal image and
 * a visible unit icon; the other has a rank text and keeps the icon hidden. Build leaves the field
 * of the missing part null, so Init must get the same isTop that the row was built with.
 */
using System.Globalization;

namespace Brevane.Game;

/// <summary>One ranked player: a medal and their unit for the first three, the rank for the rest.</summary>
public sealed class QuestEventRankingPlayerListItem : Component
{
    public const float Height = 124;

    Image? _TopRankImage;
    Text? _RankText;
    CommonIconView _PlayerIcon = null!;
    Text _PlayerName = null!;
    Text _PlayerScore = null!;
    Node _MyRankingBg = null!;

    public UserQuestDto.RankingInfo? _RankingInfo { get; private set; }

    public void Init(UserQuestDto.RankingInfo rankingInfo, bool isTop, bool isMyRank)
    {
        _RankingInfo = rankingInfo;
        // Clears both shapes' parts first, as the code below writes only those of the shape in
        // use.
        Reset();
        if (isTop)
        {
            if (_TopRankImage != null)
                (_TopRankImage.Sprite, _TopRankImage.Color) = (QuestSprites.Medal(rankingInfo.rank), Color.White);
            LoadUnitIcon();
        }
        else
            _RankText?.Value = rankingInfo.rank;
        _PlayerName.Value = rankingInfo.user_name;
        // Groups thousands, so "1234567" reads "1,234,567"; text that does not parse as an int is
        // shown as it came.
        _PlayerScore.Value = int.TryParse(rankingInfo.point, out var point) ? point.ToString("N0", CultureInfo.InvariantCulture) : rankingInfo.point;
        _MyRankingBg.SetActive(isMyRank);
    }

    public void Reset()
    {
        // Hidden by zero alpha, not deactivated; Init brings the medal back by setting the colour
        // to white.
        _TopRankImage?.Color = Color.White.WithAlpha(0);
        _RankText?.Value = "";
        _MyRankingBg.SetActive(false);
        _PlayerName.Value = _PlayerScore.Value = "";
    }

    public void LoadUnitIcon()
    {
        // Needs _RankingInfo, which Init stores before it calls this.
        var info = _RankingInfo!;
        _PlayerIcon.SetUnitIcon(info.image_id, info.rarity, info.attribute_id, info.weapon_type_id, info.awake_rank, isAlphaEnable: true);
    }

    internal static Node Build(bool isTop)
    {
        var row = new QuestEventRankingPlayerListItem();
        Node place = isTop
            ? Art().Sized(100).Do(node => row._TopRankImage = node.Get<Image>())
            : Label("", Theme.KeyFigure).Edged().Wide(100).Do(node => row._RankText = node.Get<Text>());
        // The name starts at 280 beside the icon, or at 160 when the icon is hidden.
        return Box(
                Art(Skins.ChosenCard).Stretch().Named("MyRankingBg").As(out row._MyRankingBg).Hidden(),
                place.Left(24),
                CommonIconView.Build(100, IconParts.Marks).Left(150).As(out row._PlayerIcon).Do(icon => icon.SetActive(isTop)),
                Label("", Theme.Strong).Verbatim().Aligned(Anchor.Left).Sized(440, 48).Left(isTop ? 280 : 160).As(out row._PlayerName),
                Row(8, Caption("pt"), Label("", Theme.DialogFigure).Edged().As(out row._PlayerScore)).Right(32))
            .Named(isTop ? "PlayerTopItem" : "PlayerItem").On(Skins.Card).High(Height).With(row).Hidden();
    }
}
