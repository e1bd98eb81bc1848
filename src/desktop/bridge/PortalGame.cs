namespace Brevane.Desktop;

/// <summary>A game in the platform's store. All but this one are make-believe.</summary>
sealed record PortalGame(string AppId, string Title, string Blurb, SKColor Color)
{
    public static readonly PortalGame Own =
        new(EnvironmentManager.APP_ID, EnvironmentManager.LOCAL_PROJECT_NAME, "歯車と結晶の空をゆくロールプレイングゲーム", Artwork.Palette.Brass);

    public static readonly PortalGame[] Recommended =
    [
        new("100001", "雲の上の郵便屋", "飛行艇で手紙を届ける、のんびり配達ゲーム", Artwork.Palette.Water),
        new("100002", "ねじまき農園", "からくり人形と野菜を育てる農園ゲーム", Artwork.Palette.Wind),
        new("100003", "星くずパズル工房", "結晶をつないで星座をつくるパズルゲーム", Artwork.Palette.Dark),
    ];
}
