/*
 * Holds the popup text that UserGachaResetApi shows after a successful reset.
 */
namespace Brevane.Game;

public static partial class MessageConstants
{
    public const string GACHA_RESET_COMPLETE = "ボックス内のリセットが完了しました";
}
