/*
 * Describes one game in the native SDK's answer to getRecommendedGames.
 */
namespace Brevane.Game.PlatformSdk;

public struct RecommendedGame
{
    public string? appId;
    public string? title;
    public string? imageUrl;
    public bool isNew;
    public bool isAndroidApp;
    public bool isBrowserGame;
}
