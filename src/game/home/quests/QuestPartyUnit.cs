namespace Brevane.Game;

/// <summary>The mark on a member whose presence makes a rare boss likelier.</summary>
public sealed class QuestPartyUnit : Component
{
    public static readonly Color OrangeEdge = new(1.0f, 0.7058824f, 0.09803922f, 0.8235294f);
    public static readonly Color BlueEdge = new(0.21568628f, 0.7058824f, 1.0f, 0.8235294f);
    const string RateText = "<size=26>{0}出現率</size>\n{1}<size=30>倍</size>";

    Node _RareRateGroup = null!;
    Text _TopText = null!;

    public Text? _RateText { get; private set; }

    /// <param name="bossName">The boss whose chance the member raises.</param>
    public void SetRate(string bonusTypeId, string rate, string bossName)
    {
        if (EdgeOf(bonusTypeId) is { } edge)
            _TopText.OutlineColor = edge;
        _TopText.Value = string.Format(RateText, bossName, rate);
        _RareRateGroup.SetActive(true);
    }

    /// <summary>Shows or hides the mark; the icon stays.</summary>
    public new void SetActive(bool active) => _RareRateGroup.SetActive(active);

    public static Color? EdgeOf(string bonusTypeId) => bonusTypeId switch
    {
        "1" => OrangeEdge,
        "2" => BlueEdge,
        _ => null,
    };

    /// <summary>A member's icon with its mark, which starts hidden.</summary>
    internal static Node Build(float side)
    {
        var mark = new QuestPartyUnit();
        return CommonIconView.Build(side, IconParts.Standard | IconParts.Name).With(mark).Holding(
            Row(0, Label("", Theme.Body).Edged().As(out mark._TopText)).Named("RareRateGroup").Padded(14, 4).On(Skins.Band)
                .Top(-34).As(out mark._RareRateGroup).Hidden());
    }
}
