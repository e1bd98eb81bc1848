namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>The platform's own settings for the game: page titles and addresses, the social API, and maintenance.</summary>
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

    public sealed class Titles
    {
        public string? profile;
        public string? setting;
        public string? invite;
        public string? inquiry;
        public string? support;
        public string? point;
        public string? rule;
    }

    public sealed class Pages
    {
        public string? profile;
        public string? setting;
        public string? invite;
        public string? inquiry;
        public string? support;
        public string? point;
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
