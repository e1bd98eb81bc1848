/*
 * Gives the strengthening effects their skeletons by resource path. Each public property loads by
 * a path, and a private property marked with the same path supplies the data made by
 * GrowthEffects, so the two meet through the shared constant.
 */
namespace Brevane.Game;

/// <summary>The skeletons of the strengthening effects, packaged with the game.</summary>
public static class GrowthSkeletons
{
    public const string StrengthPath = "Skeleton/Strength/strength_SkeletonData";
    public const string AwakeIntroPath = "Skeleton/Strength/gradeup1_SkeletonData";
    public const string AwakeCapPath = "Skeleton/Strength/gradeup2_SkeletonData";

    public static SkeletonData Strength => Packaged.Load<SkeletonData>(StrengthPath);

    public static SkeletonData AwakeIntro => Packaged.Load<SkeletonData>(AwakeIntroPath);

    public static SkeletonData AwakeCap => Packaged.Load<SkeletonData>(AwakeCapPath);

    /// <summary>
    /// Nothing here calls this by name; the path in the attribute ties it to Strength.
    /// </summary>
    [Resource(StrengthPath)]
    static SkeletonData PackagedStrength => GrowthEffects.Strength();

    [Resource(AwakeIntroPath)]
    static SkeletonData PackagedAwakeIntro => GrowthEffects.AwakeIntro();

    [Resource(AwakeCapPath)]
    static SkeletonData PackagedAwakeCap => GrowthEffects.AwakeCap();
}
