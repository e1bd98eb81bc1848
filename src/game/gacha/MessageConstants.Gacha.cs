namespace Brevane.Game;

public static partial class MessageConstants
{
    public const string GACHA_RESET_CONFIRM = "リセット確認";

    /// <summary>{0} the box's number, {1} the items left in it.</summary>
    public const string GACHA_RESET_TEXT = "{0}ボックス目のリセットが可能です。\n{0}ボックス目　残アイテム数{1}\n\nリセットを行いますか？";
}
