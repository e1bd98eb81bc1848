namespace Brevane.Game;

/// <summary>Packages the faces of the draw buttons and the marks of the currencies, by the paths that the buttons ask for.</summary>
public sealed class GachaButtonFaces : IResourcePack
{
    const string Faces = "MainTexture/GachaScene/GachaButton/";
    const string Money = "MainTexture/GachaScene/GachaMoney/gacha_money_type_";

    public static string MoneyIcon(string suffix) => Money + suffix;

    /// <summary>A face by the beginning of the gacha's count text: a limited, step or counted draw, or a plain one.</summary>
    public static string Face(UserGachaDto.GachaInfo gacha)
    {
        var kind = gacha.gacha_count_text ?? "";
        if (kind.StartsWith(GachaConstants.GACHA_TYPE_LAST))
            return $"{Faces}gacha_limited_{Numbers.Int(gacha.max_gacha_count) - Numbers.Int(gacha.gacha_count)}_{gacha.exec_count}";
        if (kind.StartsWith(GachaConstants.GACHA_TYPE_STEP))
            return $"{Faces}gacha_step_{gacha.gacha_count}_{gacha.exec_count}";
        if (kind.StartsWith(GachaConstants.GACHA_TYPE_COUNT))
            return $"{Faces}gacha_count_{gacha.gacha_count}";
        return $"{Faces}gacha_btn_{gacha.exec_count}";
    }

    public object? Find(string path)
    {
        if (path.StartsWith(Money, StringComparison.Ordinal))
            return DrawButtonArt.MoneyMark(path[Money.Length..]);
        if (!path.StartsWith(Faces, StringComparison.Ordinal))
            return null;
        var parts = path[Faces.Length..].Split('_');
        return parts switch
        {
            ["gacha", "btn", var draws] when Numbers.Int(draws) > 0 => DrawButtonArt.Face(Draws(draws), "", Numbers.Int(draws) >= 10),
            ["gacha", "limited", var left, var draws] => DrawButtonArt.Face(Draws(draws), $"残り{left}回", Numbers.Int(draws) >= 10),
            ["gacha", "step", var step, var draws] => DrawButtonArt.Face(Draws(draws), $"STEP {Numbers.Int(step) + 1}", Numbers.Int(draws) >= 10),
            ["gacha", "count", var count] => DrawButtonArt.Face($"{Numbers.Int(count) + 1}回目", "", isRare: false),
            _ => null,
        };
    }

    static string Draws(string count) => Numbers.Int(count) == 1 ? "1回召喚" : $"{Numbers.Int(count)}連召喚";
}
