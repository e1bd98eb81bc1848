using static Brevane.Game.FileConstants;

namespace Brevane.Game;

/// <summary>Where an actor's skeleton and hit effect come from, and the popup when they are missing.</summary>
static class ActorArt
{
    public static Bundle? UnitBundle(string imageId) => Resources.LoadAssetBundle(UnitBundlePath(imageId));

    /// <summary>The effect bundle that picture enemies of one family share, named by the first two characters of the id.</summary>
    public static Bundle? SkillBundle(string imageId) => Resources.LoadAssetBundle(SkillBundlePath(imageId));

    static string UnitBundlePath(string imageId) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, imageId, EXTENTION_ASSET_BUNDLE, imageId, FILE_OPTION_MAIN);

    static string SkillBundlePath(string imageId) => HttpManager.CreateContentsPath(FileLoadType.LOCAL,
        FileType.Skill, imageId[..Math.Min(2, imageId.Length)] + "000", EXTENTION_ASSET_BUNDLE,
        EnvironmentManager.PlatformId().ToString(System.Globalization.CultureInfo.InvariantCulture), FILE_OPTION_EFFECT);

    /// <summary>An enemy drawn with a unit's skeleton rather than a picture of its own.</summary>
    public static bool IsFigure(UnitEntity.MonsterInfo monster) => monster.unit_type_id == 1;

    public static string MonsterPicturePath(string imageId, string option) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Monster, imageId, EXTENTION_PNG, "", option);

    public static SkeletonData? Skeleton(Bundle bundle, string imageId) => bundle.Load<SkeletonData>(imageId + FILE_OPTION_MAIN + FILE_SPINE_DATA);

    /// <summary>The figure of a unit's limit cut-in.</summary>
    public static SkeletonData? CutIn(Bundle bundle, string unitId) => bundle.Load<SkeletonData>(unitId + FILE_OPTION_CUTIN + FILE_SPINE_DATA);

    /// <summary>Makes the hit effect under <paramref name="anchor"/>; none when the bundle lacks it.</summary>
    public static Node? HitEffect(Bundle bundle, string imageId, Node anchor)
    {
        if (HitTemplate(bundle, imageId) is not { } template)
            return null;
        var effect = template.Instantiate(anchor);
        if (effect.Get<ParticlePlayer>() is { } player)
            player.Effect = HitSprays(bundle, imageId);
        effect.Rotation = 0;
        effect.SetActive(true);
        return effect;
    }

    static Template? HitTemplate(Bundle bundle, string imageId) => bundle.Load<Template>(imageId + FILE_SPFX_DATA);

    static ParticleEffect? HitSprays(Bundle bundle, string imageId) => bundle.Load<ParticleEffect>(imageId + FILE_SPFX_VFXB);

    /// <summary>
    /// Decodes on workers what a party unit's set-up and its limit cut-in load from its bundle, each on its own, so that the
    /// frame that sets up the party reads no file and decodes no picture: a party's skeletons and effects took a third of a second.
    /// </summary>
    public static void LoadAhead(UnitEntity.UnitBattleInfo unit)
    {
        var id = unit.unit_id;
        LoadFigureAhead(UnitBundlePath(id), id);
        if (unit.sp_skill_info?.sp_skill_id is { Length: > 0 })
            Resources.LoadAssetBundleAhead(UnitBundlePath(id), bundle => CutIn(bundle, id));
    }

    /// <summary>Decodes on workers what an enemy's set-up loads from its bundle, as <see cref="LoadAhead(UnitEntity.UnitBattleInfo)"/> does.</summary>
    public static void LoadAhead(UnitEntity.MonsterInfo monster)
    {
        var id = monster.image_id;
        if (IsFigure(monster))
            LoadFigureAhead(UnitBundlePath(id), id);
        else
            LoadHitEffectAhead(SkillBundlePath(id), id);
    }

    static void LoadFigureAhead(string path, string imageId)
    {
        Resources.LoadAssetBundleAhead(path, bundle => Skeleton(bundle, imageId));
        LoadHitEffectAhead(path, imageId);
    }

    static void LoadHitEffectAhead(string path, string imageId) => Resources.LoadAssetBundleAhead(path, bundle =>
    {
        if (HitTemplate(bundle, imageId) != null)
            HitSprays(bundle, imageId);
    });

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
