/*
 * Builds the node tree of the quest scene and ties it to a new manager. Build subscribes the
 * manager's methods to the server replies, then lays out the backdrops, pages, titles and popups;
 * each As(out ...) stores a node or component in a field that the page-changing methods later
 * show, hide or fill. The cover made by FrontScreen comes last, over the pages, and stays until
 * its fade has finished.
 */
namespace Brevane.Game;

public sealed partial class QuestSceneManager
{
    [Scene(SceneName.SCENE_QUEST)]
    static Node Build()
    {
        var scene = new QuestSceneManager();
        // A start that goes straight to a group's quests posts UserQuestApi and leaves the cover
        // up while it waits. Replied lifts it by way of OpenQuests and ToQuestListView; Stayed
        // opens no page, so it has to lift the cover itself.
        scene.Hears(UserQuestApi.Replied, scene.OpenQuests)
            .Hears(UserQuestApi.Stayed, scene.FrontFade)
            .Hears(UserQuestEventRewardApi.Replied, _ => scene.ToEventRewardRecieveView(true))
            .Hears(UserStaminaRecoveryApi.Replied, _ => scene.CallbackUserStaminaRecovery());
        var footerText = Label("", Theme.Prominent).Colored(Theme.Brass).Edged().Set<Text>(text => text.Font = TextFont.Serif);
        // Stored before the tree is built, because the map and event views below take this text as
        // an argument, while the footer row that holds it comes later in the same call.
        footerText.As(out scene._SubQuestTitle);
        // The arguments run from top to bottom, so a builder that reads one of the scene's fields
        // must stand below the line that fills it.
        return Screen(
                Backdrop(Scenery.SkySunset),
                Photo(Canvas.Width, Canvas.Height).Stretch().Named("QuestBg").As(out scene._QuestBg).Hidden(),
                Photo(Canvas.Width, Canvas.Height).Stretch().Named("QuestBgBlur").Set<RawImage>(image => image.Material = Material.Blurred)
                    .As(out scene._QuestBgBlur).Hidden(),
                Layer("QuestBgGroupPurple", Backdrop(Scenery.SkyNight), Solid(Palette.Dark.Darker(0.6f).Faded(0.35f)).Stretch())
                    .As(out scene._QuestBgGroupPurple).Hidden(),
                Photo(Canvas.Width, Canvas.Height).Stretch().Named("QuestEventBg").As(out scene._QuestEventBg).Hidden(),
                Solid(Theme.Shade).Stretch().Named("QuestBlackBg").As(out scene._QuestBlackBg).Hidden(),
                QuestMapView.Build(scene._SubQuestTitle).As(out scene._QuestMapView).Hidden(),
                QuestEventView.Build(scene._SubQuestTitle).As(out scene._QuestEventView).Hidden(),
                Layer("EventDetails",
                    QuestEventDetailView.Build("0").As(out scene._QuestEventDetailView),
                    QuestEventDetailView.Build("1").As(out scene._QuestEventDetailViewType1),
                    QuestEventDetailView.Build("2").As(out scene._QuestEventDetailViewType2),
                    Layer("Free").As(out scene._QuestEventDetailViewTypeFree)),
                QuestListView.Build().As(out scene._QuestListView).Hidden(),
                QuestSupportSelectView.Build().As(out scene._QuestSupportSelectView).Hidden(),
                QuestPartySelectView.Build().As(out scene._QuestPartySelectView).Hidden(),
                // The chosen quest is only shown, never pressed: it keeps the look of an open quest, as only a lock dims a row.
                QuestListButton.Build().Set<Button>(button => button.Dims = false).As(out scene._QuestSelectQuestView),
                QuestCaseTitleView.Build().As(out scene._QuestCaseTitleView).Hidden(),
                EventTitle(scene).Hidden(),
                Row(0, footerText).Named("Footer").Padded(72, 12).On(Skins.Band).Bottom(8).As(out scene._FooterGroup).Hidden(),
                QuestApShortPopupView.Build().As(out scene._QuestApShortPopupView),
                QuestEventDescriptionPopupView.Build().As(out scene._QuestEventDescriptionPopupView),
                QuestEventRankingPopupView.Build().As(out scene._QuestEventRankingPopupView),
                QuestEventRewardPopupView.Build().As(out scene._QuestEventRewardPopupView),
                QuestRewardRecievePopupView.Build().As(out scene._QuestEventRewardRecievePopupView),
                scene.FrontScreen())
            .With(scene, new UserQuestApi(), new UserStaminaRecoveryApi(), new UserQuestEventRewardApi());
    }

    /// <summary>
    /// The counterpart of the chapter title: ShowModeTitle shows this one whenever the scene is not
    /// on the story map. Its left edge is the back button's width plus one unit, which keeps it
    /// clear of that button.
    /// </summary>
    static Node EventTitle(QuestSceneManager scene) => Row(16, Symbol(Icons.Star, 56).Colored(Theme.Accent), Display("クエスト一覧", Theme.SheetTitle))
        .Named("QuestEventTitle").Padded(40, 14).On(Skins.TitleRibbon).TopLeft(Theme.BackButtonWidth + Theme.Unit, Theme.TitleRowTop)
        .As(out scene._QuestEventTitleView);

    Node FrontScreen()
    {
        // Created disabled, so the cover stays opaque until FrontFade restarts the tween.
        frontFade = new AlphaTween
        {
            From = 1,
            To = 0,
            Duration = 0.35f,
            Enabled = false,
            Unscaled = true,
        };
        // The fade only makes the cover transparent. Deactivating it at the end takes the node
        // away, and FrontFade then knows from IsActive that there is nothing left to fade.
        frontFade.Finished.Bind(FrontScreenFinish);
        return Solid(Palette.Ink).Stretch().Named("FrontScreen").Blocking().With(new Group(), frontFade).As(out _FrontScreen);
    }
}
