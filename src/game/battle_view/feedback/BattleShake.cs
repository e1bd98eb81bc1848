namespace Brevane.Game;

/// <summary>Shakes the field, and for the strongest blows the whole screen with it.</summary>
public sealed class BattleShake : SingletonTarkelFast<BattleShake>
{
    const float SecondShakeDelay = 1;
    const float SecondShakeSeconds = 0.5f;

    public Node? _Background;

    /// <summary>Shown behind <see cref="_Background"/> with its picture while it shakes: the picture is only as large as the screen.</summary>
    public Node? _BackgroundStill;
    public Node? _UnitGroup;
    public Node? _MonsterGroup;
    public Node? _BattleView;
    public Node? _BattleCommondView;

    /// <summary>The farthest that any shake moves the field on each axis: a large one's, as far as a special one's second.</summary>
    public static Vector2 FarthestStray => new(Extent((int)ShakerSize.LARGE, true).X, Extent((int)ShakerSize.LARGE, true).Y);

    /// <summary>How far the field strays by shake size; x and y are used, the third value is passed along with them.</summary>
    public static Vector3 Extent(int size, bool first) => (ShakerSize)size switch
    {
        ShakerSize.SMALL => new(15, 20, 101),
        ShakerSize.MIDDLE => new(30, 50, 101),
        ShakerSize.LARGE => new(45, 100, 101),
        ShakerSize.SPECIAL when first => new(15, 30, 101),
        ShakerSize.SPECIAL => new(45, 100, 101),
        _ => default,
    };

    /// <summary>Whether the screen's frame shakes too.</summary>
    public static bool ShakesHud(int size, bool first) => (ShakerSize)size == ShakerSize.LARGE || (ShakerSize)size == ShakerSize.SPECIAL && !first;

    public void Play(int size, float time, bool first)
    {
        var extent = Extent(size, first);
        var special = (ShakerSize)size == ShakerSize.SPECIAL;
        Node?[] field = [_Background, _UnitGroup, _MonsterGroup];
        Node?[] hud = ShakesHud(size, first) && _BattleCommondView != null ? [_BattleView, _BattleCommondView] : [];
        foreach (var target in field.Concat(hud).OfType<Node>())
        {
            var shake = target.GetOrAdd<ShakeTween>();
            shake.Limit = new(extent.X, extent.Y);
            if (special)
                shake.Duration = time;
            shake.Restart();
            if (target == _Background)
                CoverBehind(shake);
        }
        if (special && first)
            After(SecondShakeDelay, () => Play((int)ShakerSize.SPECIAL, SecondShakeSeconds, false));
    }

    // The field's picture moves up to a shake's extent off its place; the still copy fills the band that it leaves.
    void CoverBehind(ShakeTween shake)
    {
        if (_Background is not { IsShown: true } background || _BackgroundStill is not { } still)
            return;
        var picture = background.Get<RawImage>()!;
        foreach (var copy in still.Below<RawImage>(includeHidden: true))
            copy.Texture = picture.Texture;
        // A picture that fades lets the copy show through it anywhere.
        var whole = picture.Alpha < 1;
        for (var node = background; node != null; node = node.Parent)
            whole |= node.TryGet<Group>() is { Enabled: true, Alpha: < 1 };
        foreach (var part in still.Children)
            part.SetActive(whole == (part.Name == "Whole"));
        still.SetActive(true);
        shake.Finished.Replace(() => still.SetActive(false));
    }
}
