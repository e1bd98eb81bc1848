using static Brevane.Game.FileConstants;

namespace Brevane.Game;

/// <summary>Where an actor's skeleton and hit effect come from, and the popup when they are missing.</summary>
static class ActorArt
{
    public static Bundle? UnitBundle(string imageId) =>
        Resources.LoadAssetBundle(HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, imageId, EXTENTION_ASSET_BUNDLE, imageId, FILE_OPTION_MAIN));

    /// <summary>The effect bundle that picture enemies of one family share, named by the first two characters of the id.</summary>
    public static Bundle? SkillBundle(string imageId) => Resources.LoadAssetBundle(HttpManager.CreateContentsPath(FileLoadType.LOCAL,
        FileType.Skill, imageId[..Math.Min(2, imageId.Length)] + "000", EXTENTION_ASSET_BUNDLE,
        EnvironmentManager.PlatformId().ToString(System.Globalization.CultureInfo.InvariantCulture), FILE_OPTION_EFFECT));

    public static SkeletonData? Skeleton(Bundle bundle, string imageId) => bundle.Load<SkeletonData>(imageId + FILE_OPTION_MAIN + FILE_SPINE_DATA);

    /// <summary>Makes the hit effect under <paramref name="anchor"/>; none when the bundle lacks it.</summary>
    public static Node? HitEffect(Bundle bundle, string imageId, Node anchor)
    {
        if (bundle.Load<Template>(imageId + FILE_SPFX_DATA) is not { } template)
            return null;
        var effect = template.Instantiate(anchor);
        if (effect.Get<ParticlePlayer>() is { } player)
            player.Effect = bundle.Load<ParticleEffect>(imageId + FILE_SPFX_VFXB);
        effect.Rotation = 0;
        effect.SetActive(true);
        return effect;
    }

    public static void Missing() => CommonLoading.Instance.SystemPopup("データ取得エラー", EndpointApi<UserStoryApi>.TransportFailure,
        ApiCommonDto.DataLoadError, null, true, Kit.Ok, Kit.Cancel);

    public static void PlayOn(Node figure, string animation, bool loop)
    {
        figure.SetActive(true);
        var player = figure.Get<SkeletonPlayer>()!;
        player.Frozen = false;
        player.Play(animation, loop);
    }
}
