namespace Brevane.Game.PlatformSdk;

public sealed class ConfigGetResult
{
    public string? code;
    public Result? result;

    public sealed class Result
    {
        public string? site;
        public Titles? title;
        public Pages? webview;
        public SocialApi? social_api;
        public PortalApp? portalapp;
        public Maintenance? mente;
    }

    public class Pages
    {
        public string? profile;
        public string? setting;
        public string? invite;
        public string? inquiry;
        public string? support;
        public string? point;
    }

    public sealed class Titles : Pages
    {
        public string? rule;
    }

    public sealed class SocialApi
    {
        public string? scheme;
        public string? host;
        public string? endpoint;
    }

    public sealed class PortalApp
    {
        public string? rule;
    }

    public sealed class Maintenance
    {
        public int flag;
        public string? message;
    }
}
