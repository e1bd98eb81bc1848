namespace Brevane.Game.PlatformSdk;

public sealed class AuthLoginSmartPhoneResult
{
    public int error;
    public Data? data;

    public sealed class Data
    {
        public string? memberId;
        public string? uniqueId;
        public string? secureId;
        public string? autoLoginToken;
        public string? sendMailFlg;
        public string? loginDevice;
        public string? appToken;
        public string? url;
        public string? grade;
    }
}
