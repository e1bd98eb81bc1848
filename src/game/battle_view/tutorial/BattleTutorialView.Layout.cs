namespace Brevane.Game;

public sealed partial class BattleTutorialView
{
    [Resource(BlurPath)]
    static Material Blur => Material.Blurred;

    [Resource("MainTexture/Tutorial/battle_tutorial_1_1")]
    static Texture FirstPicture => TutorialArt.Card(0);

    [Resource("MainTexture/Tutorial/battle_tutorial_1_2")]
    static Texture SecondPicture => TutorialArt.Card(1);

    [Resource("MainTexture/Tutorial/battle_tutorial_1_3")]
    static Texture ThirdPicture => TutorialArt.Card(2);

    [Resource("MainTexture/Tutorial/battle_tutorial_2_1")]
    static Texture FourthPicture => TutorialArt.Card(3);

    [Resource("MainTexture/Tutorial/battle_tutorial_2_2")]
    static Texture FifthPicture => TutorialArt.Card(4);

    const float PictureY = 60;
    const float ChartX = 640;

    /// <summary>The overlay above the command bar's blockers; the circles lie above its own blocker.</summary>
    public static Node Build()
    {
        var view = new BattleTutorialView();
        return Layer("BattleTutorialView",
            Solid(Theme.Shade).Named("TutorialColider").Stretch().Tappable(view.OnNext, showsTouch: false).Hidden().As(out view._TutorialColider)
                .Do(shade => shade.AddChild(new Node("Spotlight").Stretch().With(new Spotlight { Color = Theme.Shade }).Hidden().As(out view._Spotlight))),
            Photo(TutorialArt.CardWidth, TutorialArt.CardHeight).Named("CommentFrame").At(0, PictureY).Hidden().As(out view._CommentFrame),
            Art(TutorialArt.ElementChart).Named("AttributeImage").At(ChartX, PictureY).Hidden().As(out view._AttributeImage),
            view.Ring("AttributeForcus", TutorialArt.ChartRingScale, TutorialArt.ChartCircle).At(ChartX, PictureY - TutorialArt.ChartWheelDrop)
                .As(out view._AttributeForcus),
            view.Ring("AttackButton").As(out view._AttackButton),
            view.Ring("TargetButton", 1.6f).As(out view._TargetButton),
            view.Ring("SkillButton", 0.7f).As(out view._SkillButton),
            view.Ring("GearButton").As(out view._GearButton),
            view.Ring("BurstButton").As(out view._BurstButton),
            view.Ring("LimitButton", 1.1f).As(out view._LimitButton)).With(view);
    }

    Node Ring(string name, float scale = TutorialArt.RingScale, SkeletonData? data = null) => new Node(name).Sized(190).Scaled(scale)
        .With(new SkeletonPlayer { Data = data ?? TutorialArt.Circle, Unscaled = true })
        .Tappable(OnNext, showsTouch: false).Hidden();

    /// <summary>
    /// Puts a circle over the control that it points at. Its hand reaches down to the right, and where that would leave the
    /// screen (the attack button and the gauge by the bottom right corner) it points from above on the left instead.
    /// </summary>
    static void Over(Node circle, Node? target)
    {
        if (target == null)
            return;
        var middle = target.WorldCenter;
        circle.WorldPosition = middle;
        // The canvas is y up from its middle.
        var reach = TutorialArt.FingerReach * circle.Scale.X;
        var fits = middle.X + reach <= Canvas.Width / 2 && middle.Y - reach >= -Canvas.Height / 2;
        var data = fits ? TutorialArt.Circle : TutorialArt.CircleFromAbove;
        var skeleton = circle.Get<SkeletonPlayer>();
        if (skeleton.Data != data)
            skeleton.Data = data;
    }
}
