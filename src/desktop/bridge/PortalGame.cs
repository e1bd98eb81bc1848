/*
 * Holds the fixed list of games that the portal pages show and that the game receives as
 * recommendations.
 */
using Brevane.Artwork;
using Brevane.Game.PlatformSdk;

namespace Brevane.Desktop;

/// <summary>A game in the platform's store. All but <see cref="Own"/> are make-believe.</summary>
sealed record PortalGame(string AppId, string Title, string Blurb, Sprite Icon, SKColor Color)
{
    /// <summary>
    /// Records compare by value, and GamesPage uses that to tag this game as the one being played.
    /// </summary>
    public static readonly PortalGame Own =
        new(EnvironmentManager.APP_ID, EnvironmentManager.LOCAL_PROJECT_NAME, "歯車と結晶の空をゆくロールプレイングゲーム", Icons.Sword, Palette.Amber);

    /// <summary>
    /// The ids must stay distinct, since openRecommendedGame filters by AppId.
    /// </summary>
    public static readonly PortalGame[] Recommended =
    [
        new("100001", "雲の上の郵便屋", "飛行艇で手紙を届ける、のんびり配達ゲーム", Icons.Mail, Palette.Water),
        new("100002", "ねじまき農園", "からくり人形と野菜を育てる農園ゲーム", Icons.Cog, Palette.Wind),
        new("100003", "星くずパズル工房", "結晶をつないで星座をつくるパズルゲーム", Icons.Star, Palette.Dark),
    ];

    public RecommendedGame AsRecommendation() => new()
    {
        appId = AppId,
        title = Title,
    };
}
