namespace Brevane.Game.PlatformSdkExtra;

public sealed partial class Qeto
{
    /// <summary>Where another social API could be reached; the layer itself always takes the platform SDK's.</summary>
    public sealed class SocialApiEndpointConfig
    {
        public string? Host { get; set; }
        public string? Endpoint { get; set; }
        public string? Scheme { get; set; }
    }
}
