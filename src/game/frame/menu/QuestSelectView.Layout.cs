/*
 * Builds the quest chooser: one tall story choice beside a grid of four, each leading to an entry
 * of the GlobalMenu that is passed in. The event and boss pictures start empty and are kept in
 * fields, because OnEnable fills them each time the view is shown. The properties above Build draw
 * the pictures that are registered under the resource paths.
 */
namespace Brevane.Game;

public sealed partial class QuestSelectView
{
    public const string StoryQuests = "ストーリー";
    public const string EventQuests = "イベント";
    const float CaptionHeight = 68;
    const float Rim = 6;

    [Resource(BossPicture + "0")]
    static Texture QuietBoss => MenuArt.BossQuests(isRaging: false);

    [Resource(BossPicture + "1")]
    static Texture RagingBoss => MenuArt.BossQuests(isRaging: true);

    [Resource(EventPicture)]
    static Texture PlainEvent => MenuArt.EventQuests();

    public static Node Build(GlobalMenu menu)
    {
        var view = new QuestSelectView();
        var choices = Row(Theme.Unit,
            Choice(StoryQuests, Art(MenuArt.StoryQuests), menu.OnQuest).Sized(524, 696),
            Grid(2, new(524, 336), Theme.Unit,
                Choice(EventQuests, Photo(0, 0).As(out view._EventQuestButton), menu.OnEvent),
                Choice("ボス", Photo(0, 0).As(out view._BossQuestButton), menu.OnBossQuest),
                Choice("素材", Art(MenuArt.MaterialQuests), menu.OnMaterialQuest),
                Choice("キャラクター", Art(MenuArt.CharacterQuests), menu.OnCharaQuest)));
        // A tap on the shade closes the chooser by the same handler as the window itself.
        return Window("クエスト選択", 1716, 868, menu.OnQuestSelectBackground, choices).Named("QuestSelect")
            .Do(window => window.Find("Shade")!.Tappable(menu.OnQuestSelectBackground, showsTouch: false)).With(view);
    }

    /// <summary>
    /// The picture stays 6 + 68 = 74 clear of the edge that holds the caption. The rim comes last,
    /// so it is drawn over both.
    /// </summary>
    static Node Choice(string caption, Node picture, Action onClick) => Box(
            picture.Stretch(Rim, Rim, Rim, Rim + CaptionHeight),
            Display(caption, Theme.TileTitle).Bottom(Rim).Across().High(CaptionHeight),
            Art(MenuArt.Rim).Stretch())
        .Named(caption).On(Skins.Card).Tappable(onClick);
}
