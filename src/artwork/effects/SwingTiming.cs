namespace Brevane.Artwork;

/// <summary>The beats that a unit's swing and its effects share, in seconds from the start of the swing.</summary>
static class SwingTiming
{
    public const float FirstBlow = 0.35f;
    public const float FirstLimitBlow = 0.9f;
    public const float BlowInterval = 0.15f;

    /// <summary>The least time that a swing lasts after its blows. At its end the battle switches the effect off.</summary>
    public const float FollowThrough = 0.35f;
}
