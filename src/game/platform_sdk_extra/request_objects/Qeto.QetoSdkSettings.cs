using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed partial class Qeto
{
    public sealed record QetoSdkSettings(
        string? AppId, string? GameName, DevelopmentMode DevelopmentMode, bool IsAdult, string? UserId, string? ExploitId)
    {
        public static QetoSdkSettings Read()
        {
            var settings = SdkPlugin.settings;
            var login = SdkPlugin.loginInfo;
            return new(settings?.appId, settings?.gameName, ModeOf(settings?.developmentMode), SdkPlugin.socialApiPath.adult, login.userId, login.exploitId);
        }

        static DevelopmentMode ModeOf(string? text) => text switch
        {
            "release" => DevelopmentMode.Release,
            "guest_sandbox" => DevelopmentMode.GuestSandbox,
            "guest_release" => DevelopmentMode.GuestRelease,
            _ => DevelopmentMode.Sandbox,
        };
    }
}
