/*
 * Ties the path of each skeleton to the code that builds it. The private members marked with
 * Resource build the data, and the public properties ask Packaged for it by the same path.
 */
namespace Brevane.Game;

/// <summary>The skeletons of the draw, packaged with the game.</summary>
public static class GachaSkeletons
{
    public const string CirclePath = "Skeleton/Gacha/gacha_circle_SkeletonData";
    public const string CardPath = "Skeleton/Gacha/gacha_card_SkeletonData";
    public const string BoostPath = "Skeleton/Gacha/gacha_boost_SkeletonData";
    public const string LimitPath = "Skeleton/Gacha/limit_up_SkeletonData";

    public static SkeletonData Circles => Packaged.Load<SkeletonData>(CirclePath);

    public static SkeletonData Cards => Packaged.Load<SkeletonData>(CardPath);

    public static SkeletonData Boost => Packaged.Load<SkeletonData>(BoostPath);

    public static SkeletonData LimitUp => Packaged.Load<SkeletonData>(LimitPath);

    /// <summary>Starts making, on workers, the skeletons that a draw's presentation shows.</summary>
    public static void PrepareDraw()
    {
        // The boost banner is left out, as the draw view's players take their skeletons from these
        // three.
        foreach (var path in (string[])[CirclePath, CardPath, LimitPath])
            Packaged.Prepare(path);
    }

    /// <summary>
    /// The attribute, the property and PrepareDraw have to name the same path, which the shared
    /// constant ensures.
    /// </summary>
    [Resource(CirclePath)]
    static SkeletonData PackagedCircles => CircleSequence.Build();

    [Resource(CardPath)]
    static SkeletonData PackagedCards => CardSequence.Build();

    [Resource(BoostPath)]
    static SkeletonData PackagedBoost => BoostBanner.Build();

    [Resource(LimitPath)]
    static SkeletonData PackagedLimitUp => LimitUpEffect.Build();
}
