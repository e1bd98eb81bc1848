namespace Brevane.Game;

/// <summary>The ids, names and texts of the draws.</summary>
public static partial class GachaConstants
{
    public const string GACHA_FREE_GACHA_GROUP_ID = "50002";
    public const string GACHA_FREE_GACHA_ID = "5000203";

    /// <summary>The group that the tutorial explains.</summary>
    public const string GACHA_SR_GACHA_GROUP_ID = "50003";

    public const string GACHA_GOLD_ICON_ID = "4020001";
    public const string GACHA_CORE_ICON_ID = "4010001";
    public const string GACHA_TYPE_LAST = "LAST";
    public const string GACHA_TYPE_STEP = "STEP";
    public const string GACHA_TYPE_COUNT = "COUNT";
    public const string STONE_NAME = "CORE";
    public const string CHARGE_STONE_NAME = "有償 CORE";
    public const string GOLD_NAME = "通貨";
    public const string MONEY_NAME = "現金";
    public const string GACHA_EXEC_ITEM_ATTENTION = "{0}でガチャを引きます。\n{1} {2} -> {3}";
    public const string GACHA_EXEC_ITEM_SHORT = "{0}が不足しています。";
    public const string GACHA_EXEC_MONEY_ATTENTION = "現金でガチャを引きます。\n消費数 : {0}";

    public const string GACHA_EFFECT_ANIMATION_BG = "sequence0";
    public const string GACHA_EFFECT_ANIMATION_CIRCLE = "sequence1";
    public const string GACHA_EFFECT_ANIMATION_CARD_1 = "sequence2_1";
    public const string GACHA_EFFECT_ANIMATION_CARD_2 = "sequence2_2";
    public const string GACHA_EFFECT_ANIMATION_CARD_3 = "sequence2_3";
    public const string GACHA_EFFECT_EVENT_BG_CHANGE = "bg_change";
    public const string GACHA_EFFECT_EVENT_SIDE_CIRCLE = "side_circle_";
    public const string GACHA_EFFECT_EVENT_NEXT_SCEQUENCE = "gacha_sequence2_on";
    public const string GACHA_EFFECT_EVENT_NEXT_CARD = "card_on";
    public const string GACHA_EFFECT_EVENT_CARD_CHANGE = "flamechange";
    public const string GACHA_EFFECT_SLOT_SIDE_CIRCLE = "side_circle_";
    public const string GACHA_EFFECT_SLOT_SIDE_CIRCLE_WHITE = "gacha_circle1";
    public const string GACHA_EFFECT_SLOT_SIDE_CIRCLE_BLUE = "gacha_circle2";
    public const string GACHA_EFFECT_SLOT_SIDE_CIRCLE_GREEN = "gacha_circle3";
    public const string GACHA_EFFECT_SLOT_SIDE_CIRCLE_RED = "gacha_circle4";
    public const string GACHA_EFFECT_SLOT_BACK_CIRCLE = "back_circle_";
    public const string GACHA_EFFECT_SLOT_BACK_CIRCLE_WHITE = "circle_1";
    public const string GACHA_EFFECT_SLOT_BACK_CIRCLE_BLUE = "circle_2";
    public const string GACHA_EFFECT_SLOT_BACK_CIRCLE_GREEN = "circle_3";
    public const string GACHA_EFFECT_SLOT_BACK_CIRCLE_RED = "circle_4";
    public const string GACHA_EFFECT_SLOT_CARD_FRAME = "gacha_frame";
    public const string GACHA_EFFECT_SLOT_CARD_FRAME_WHITE = "gacha_frame_1";
    public const string GACHA_EFFECT_SLOT_CARD_FRAME_BLUE = "gacha_frame_2";
    public const string GACHA_EFFECT_SLOT_CARD_FRAME_RED = "gacha_frame_3";
    public const string GACHA_EFFECT_SLOT_CARD_FRAME_RAINBOW = "gacha_frame_4";
    public const string GACHA_EFFECT_SLOT_CARD_SHUUCHUUSEN = "shuuchuusen";
    public const string GACHA_EFFECT_SLOT_CARD_FLASH = "flash";
    public const string GACHA_EFFECT_SLOT_CARD_EF = "gacha_ef_1";

    /// <summary>The most circles, and cards, that one presentation shows.</summary>
    public const int MaxCircles = 10;

    /// <summary>The currency's name in the confirmation: core, paid core and gold by their kind, any other by its item's name.</summary>
    public static string CurrencyName(UserGachaDto.GachaInfo gacha) => MoneyType(gacha) switch
    {
        GachaMoneyType.Stone => STONE_NAME,
        GachaMoneyType.ChaegeStone => CHARGE_STONE_NAME,
        GachaMoneyType.Gold => GOLD_NAME,
        _ => gacha.item_name ?? "",
    };

    public static int MoneyType(UserGachaDto.GachaInfo gacha) => Numbers.Int(gacha.money_type_id);
}
