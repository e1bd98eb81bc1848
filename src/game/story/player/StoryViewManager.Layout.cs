namespace Brevane.Game;

public sealed partial class StoryViewManager
{
    public const string SkipButton = "スキップ";
    public const string LogButton = "ログ";
    public const string ConversationLog = "会話ログ";
    public const string Auto = "オート";
    public const string HideText = "非表示";
    const float OpeningFade = 0.8f;

    /// <summary>The whole player, to fill a screen.</summary>
    public static Node Build()
    {
        var view = new StoryViewManager();
        return Layer("Story",
                Solid(Color.Black).Stretch(),
                Layer("Commands").As(out view._scriptContolTransform),
                Layer("TapArea").Tappable(view.TapOneStep, showsTouch: false),
                view.BranchWindow().Hidden().As(out view._branchMessagePanelObject),
                view.Interface().As(out view._uiObjectsTransform),
                view.Curtain().As(out view._FirstStepFadeOutPanel),
                view.SkipDialog().Hidden().As(out view._skipConfirmPopupObject))
            .With(view);
    }

    // The message frame lies behind the two boxes that scripts make by convention: "Name" at (-65, -260), "Text" at (-35, -390).
    Node Interface() => Layer("Interface",
        Art(StorySkins.MessageFrame).Sized(1776, 268).At(0, -380),
        NamePlate.Build().At(-588, -205),
        Layer("Texts").As(out _textTransform),
        Box(Art(StorySkins.Arrow).Bobs(y: 12, period: 0.9f)).Named("Arrow").At(806, -456).Hidden().As(out _nextTapArrowObject),
        LogView().Hidden().As(out _textLogScrollViewObject),
        Row(12,
            Tool(Auto, Icons.Play, OnAutoPlayButton, Lamp().As(out _autoOnButton)),
            Tool(LogButton, Icons.List, OnLogButton, Lamp().As(out _logOnButton)),
            Tool(HideText, Icons.Eye, OnCloseButton),
            Tool(SkipButton, Icons.ToEnd, OnSkipButton)).TopRight(32, 28));

    // A tap beside the log closes it, as its close button and the log button do.
    Node LogView() => Layer("Log",
        Shade().FadesIn().Tappable(OnLogButton, showsTouch: false),
        Panel(
            Display(ConversationLog, Theme.DialogTitle).Top(24),
            CloseButton(OnLogButton).TopRight(20, 18),
            Divider(1200).Top(92),
            Scroller(ListColumn(Body("", Theme.Speech).Aligned(Anchor.TopLeft).As(out _textLogObject))).Stretch(88, 120, 48, 36).As(out _textLogScrollRect))
            .Sized(1520, 908).Bottom(44).SlidesIn(0, 24));

    // The choices are drawn at twice their size, which the spacing makes room for. Taps beside them reach the story.
    Node BranchWindow() => Layer("Branch", Column(84).At(0, 130).As(out _branchMessagePanelContents).PopsIn());

    // It keeps taps from the controls that it still hides, such as a tap that was meant for the scene before.
    Node Curtain() => Solid(Color.Black).Named("Curtain").Stretch().Blocking().With(new ColorTween
    {
        From = Color.Black,
        To = Color.Clear,
        Duration = OpeningFade,
        Enabled = false,
        Then = () => _FirstStepFadeOutPanel.SetActive(false),
    });

    Node SkipDialog() => Modal(Panel(
        Display("", Theme.DialogTitle).Top(32).As(out _storyPopTitletext),
        Divider(900).Top(100),
        Well(Body("", Theme.Lead).Aligned(Anchor.Left).Stretch(44, 20, 44, 20).As(out _storySummarytext)).Sized(1080, 280).Top(132),
        Label().Sized(1080, 48).Bottom(156).As(out _skipConfirmtext),
        ButtonRow(
            Secondary("", OnSkipCancelButton).As(out _CancelButtonText),
            Primary("", OnSkipOKButton).As(out _OKButtonText)).Bottom(44)).Sized(1200, 644)).Named("Synopsis");

    static Node Tool(string caption, Sprite icon, Action onClick, Node? lamp = null) =>
        Box(lamp, Symbol(icon, 34).Left(24), Label(caption, Theme.SmallButtonText).Edged().Stretch(60, 4, 18, 6))
            .Named(caption).On(StorySkins.Tool).Sized(196, Theme.SmallControlHeight).Tappable(onClick);

    static Node Lamp() => Art(StorySkins.LitTool).Named("Lamp").Stretch().Hidden();
}
