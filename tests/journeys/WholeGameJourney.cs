using System.Globalization;
using Brevane.Desktop;

using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>A new player's first hour, by taps alone, from an empty data folder to a restart that keeps everything.</summary>
public sealed class WholeGameJourney : Journey
{
    const string Pilot = "そら";
    const string Leader = "1110010";

    string friend = "";
    string friendName = "";
    Keepings before = null!;

    [Fact]
    public void A_new_player_walks_the_whole_game_by_taps_and_finds_it_all_again_after_a_restart()
    {
        // A store edition, for the desktop's own edition takes the name from the publishing platform and shows no terms or
        // name entry; scripts/check-play plays that edition into the tutorial.
        Edition = SubPlatformType.Google;
        var began = WallClock.GetUtcNow();
        Tutorial();
        FirstQuests();
        DrawAndStoryQuest();
        HomeAndRewards();
        Shopping();
        PartyAndGrowth();
        Sale();
        Friends();
        Replay();
        Event();
        Settings();

        // Tapped without pause, the road takes under a quarter of an hour of the game's time, which leaves a newcomer the rest
        // of a first half hour for reading and choosing.
        var played = WallClock.GetUtcNow() - began;
        Assert.True(played < TimeSpan.FromMinutes(15), $"The road took {played}.");
        AfterRestart();
    }

    /// <summary>From the title through the name, the download, the movie and every step of the tutorial.</summary>
    void Tutorial()
    {
        Launch();
        Shoot("whole/01-title", 1);
        Tap(StartButton);
        WaitFor(StartDataEntryView.TermsTitle);
        Shoot("whole/02-terms");
        Tap(StartDataEntryView.Agree);
        Type(Shown<InputField>().Single(), Pilot);
        Shoot("whole/03-name");
        Tap(Kit.Ok);
        WaitForScene(SCENE_DOWNLOAD, 60);
        Answer("をダウンロードします");
        Shoot("whole/04-download", 1);
        WaitForScene(SCENE_OPENING, 180);
        Answer("再生しますか？");
        Shoot("whole/05-movie", 3);
        Tap("Movie");
        Answer("スキップしますか？");
        WaitForScene(SCENE_STORY, 60);
        Shoot("whole/06-first-story", 3);
        ReadStory();

        WaitForScene(SCENE_BATTLE, 60);
        Shoot("whole/07-first-battle", 2);
        FollowTheBattleTutorial();
        WaitForScene(SCENE_STORY, 60);
        ReadStory();
        WaitForScene(SCENE_BATTLE, 60);
        Shoot("whole/08-second-battle", 2);
        FollowTheBattleTutorial();
        WaitForScene(SCENE_STORY, 60);
        ReadStory();

        WaitForScene(SCENE_GACHA, 60);
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        Shoot("whole/09-first-draw");
        Tap(GachaResultView.Next);
        PageThroughNewUnits();
        WaitForScene(SCENE_STORY, 60);
        ReadStory();
        StepUntil(() => CommonLoading.Instance._isFeeder, 30);
        WaitForScene(SCENE_QUEST, 60);
        Shoot("whole/10-quest-map", 1);
        Assert.Equal(Player.TutorialComplete, Server.Player().TutorialId);
        Assert.True(Sees("旅立ちの空"), "The story map did not open on the first chapter.");
    }

    /// <summary>
    /// The first quests of the first chapter, where the map opens with its first place marked: one by hand, whose support
    /// player is asked to be a friend, and one in full automatic mode.
    /// </summary>
    void FirstQuests()
    {
        Tap("風見の港");
        Tap("はじめての空");
        WaitFor(QuestSupportSelectView.WithoutSupport);
        Shoot("whole/11-support");
        Tap(Shown<QuestSupportSelectButton>().First(row => row.Node.IsShown));
        WaitFor(QuestPartySelectView.Sortie);
        Shoot("whole/12-party-check");
        Tap(QuestPartySelectView.Sortie);
        WaitForScene(SCENE_BATTLE, 60);
        AttackUntilResults();
        Shoot("whole/13-first-clear", 2);
        LeaveResults(applyForFriendship: true);
        WaitForScene(SCENE_QUEST, 60);
        Shoot("whole/14-quest-list", 1);

        PrepareQuest("港のゼリー騒ぎ");
        StepUntil(() => CanAttack, 60);

        // The mode turns over from attacks alone to skills and then to limit skills; the first turn still waits for the button.
        Tap("AutoButton");
        Tap("AutoButton");
        Tap("AutoButton");
        Assert.True(Sees("FULL"));
        Tap("BattleButton");
        Shoot("whole/15-automatic-battle", 1);
        LeaveResults(applyForFriendship: false);
    }

    /// <summary>The advice after the second quest leads to a draw; the third quest is wrapped in stories.</summary>
    void DrawAndStoryQuest()
    {
        // The first clear of the second quest leads to the draws.
        StepUntil(() => CanTap("BattleToGachaView"), 30);
        Shoot("whole/16-advice");
        while (!CommonLoading.Instance._isFeeder)
            Tap("BattleToGachaView");
        WaitForScene(SCENE_GACHA, 60);
        Shoot("whole/17-draws", 1);
        Tap("5000102");
        WaitFor("COREでガチャを引きます", 5);
        Tap(GachaExecView.Draw);
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        Shoot("whole/18-draw-results");
        Tap(GachaResultView.Next);
        PageThroughNewUnits();
        WaitFor("常設");
        Tap(GachaSceneManager.Shop);
        Shoot("whole/19-shop", 1);

        // The third quest opens with a story, tells another as its battle ends, and closes with a third after the results.
        OpenStoryMap();
        Tap("風見の港");
        PrepareQuest("消えた設計図", expectStory: true);
        Shoot("whole/20-quest-story", 2);
        ReadStory();
        WaitForScene(SCENE_BATTLE, 60);
        StepUntil(() => CanAttack, 60);
        Tap("BattleButton");
        WaitForScene(SCENE_STORY, 900);
        ReadStory();
        WaitForScene(SCENE_BATTLE, 60);
        StepUntil(() => ResultsOpen, 60);
        Shoot("whole/21-results-after-story", 2);
        LeaveResults(applyForFriendship: false);
        WaitForScene(SCENE_STORY, 60);
        ReadStory();
        WaitForScene(SCENE_QUEST, 60);
    }

    /// <summary>Home with its login bonus and notices, then the presents and the missions.</summary>
    void HomeAndRewards()
    {
        Tap("Home");
        WaitForScene(SCENE_HOME, 60);
        WaitFor(LoginBonusView.LoginBonus);
        Shoot("whole/22-login-bonus", 1);
        while (!CanTap("HomeUnit"))
        {
            if (Scenes.Find("BigImagePanel") is { IsShown: true } notices)
                Tap(notices);
            else if (CanTap(Kit.Ok))
                Tap(Kit.Ok);
            StepSeconds(0.6f);
        }
        Shoot("whole/23-home", 1);

        OpenFromMenu(GlobalMenu.Present, SCENE_PRESENT);
        Shoot("whole/24-presents", 1);
        Tap(PresentView.ReceiveAll);
        WaitFor(PresentView.ReceiveAllTitle);
        Tap(Kit.Close);
        Tap(PresentView.Units);
        Tap(MissionView.Claim);
        StepUntil(() => Scenes.Find<GachaUnitSingleEffect>()?.Node.IsShown == true);
        var effect = Scenes.Find<GachaUnitSingleEffect>()!.Node;
        StepUntil(() => Scenes.Find("UnitStoryView")?.IsShown == true, 20);
        while (effect.IsShown)
            Tap("UnitStoryTapArea");
        Tap(Kit.Close);
        Tap(PresentView.Items);
        Tap(PresentView.ReceiveAll);
        WaitFor(PresentView.ReceiveAllTitle);
        Shoot("whole/25-presents-received", 1);
        Tap(Kit.Close);

        OpenFromMenu(GlobalMenu.Mission, SCENE_MISSION);
        Shoot("whole/26-missions", 1);
        Tap(MissionView.ClaimAll);
        WaitFor(MissionView.Claimed, 60);
        Tap(Kit.Close);
        Tap(MissionView.Daily);
        Shoot("whole/27-daily-missions", 1);
        Tap(MissionView.ClaimAll);
        WaitFor(MissionView.Claimed, 60);
        Tap(Kit.Close);
    }

    /// <summary>A store purchase of core, and an exchange for medals.</summary>
    void Shopping()
    {
        OpenFromMenu(GlobalMenu.Shop, SCENE_GACHA);
        WaitFor("■ CORE購入");
        Tap("はじめてのCOREパック");
        WaitFor(StoreSheet.Title);
        Shoot("whole/28-store-sheet");
        Tap(StoreSheet.Buy);
        Answer(UserShopBuyApi.Done);
        Settle();
        Assert.Equal(1500, Server.Player().PaidCore);
        Tap("工房交換所");
        WaitFor("■ 工房交換所");
        Shoot("whole/29-exchange", 1);
        Tap("奥義の極星");
        WaitFor("※1回に交換できる上限は2個です。");
        var stars = Server.Player().Items[ItemRoster.GreatLimitStar];
        Tap(ShopExecView.Exchange);
        Answer(UserShopBuyApi.Done);
        Settle();
        Assert.Equal(stars + 1, Server.Player().Items[ItemRoster.GreatLimitStar]);
    }

    /// <summary>An automatic party, then a unit's level, awakening and limit skill, and a gear's level.</summary>
    void PartyAndGrowth()
    {
        OpenFromMenu(GlobalMenu.Party, SCENE_DECK);
        WaitFor(DeckSceneManager.MembersGuide);
        Shoot("whole/30-party-guide", 1);
        PageThroughGuide();
        Tap(DeckView.AutoFormation);
        Shoot("whole/31-automatic-formation", 1);
        Tap(Kit.Decide);
        Settle();
        Shoot("whole/32-party", 1);

        OpenFromMenu(GlobalMenu.Custom, SCENE_STRENGTH);
        Shoot("whole/33-custom", 1);
        PageThroughGuide();
        ChooseUnit(Leader);
        WaitFor("強化するキャラクター");
        Tap(StatusPanelView.Set);
        WaitFor("素材にするギア");
        Tap(StrengthSceneManager.AutoPick);
        Shoot("whole/34-materials", 1);
        Tap(Kit.Decide);
        WaitFor(GainDialogController.ConfirmTitle);
        Shoot("whole/35-level-up", 1);
        Tap(StrengthSceneManager.StrengthenNow);
        WaitFor("素材にするギア");
        Shoot("whole/36-levelled", 1);

        // The starter's fire crystals awaken the fire leader, and the star from the exchange raises her limit skill.
        Tap(StrengthSceneManager.LimitBreak);
        WaitFor("限界突破するキャラクター");
        ChooseUnit(Leader);
        Tap(StatusPanelView.Set);
        WaitFor(AwakeViewController.MaxLevelAfter);
        Tap(StrengthSceneManager.LimitBreakNow);
        WaitFor("MaxLv：");
        Shoot("whole/37-awakening", 0.5f);
        Tap(StrengthSceneManager.LimitBreakNow, within: Shown<AwakeWindowController>().First(window => window.Node.IsShown).Node);
        StepUntil(() => !Scenes.Find<AwakeEffectController>()!.awakeBlock.IsActive, 30);
        Settle();
        Tap(StrengthSceneManager.Limit);
        WaitFor("リミットスキルを強化するキャラクター");
        ChooseUnit(Leader);
        Tap(StatusPanelView.Set);
        WaitFor(SpSkillUpView.LevelAfter);
        Tap(StrengthSceneManager.StrengthenNow);
        Tap(StrengthSceneManager.StrengthenNow, within: Shown<AwakeWindowController>().First(window => window.Node.IsShown).Node);
        var presentation = SpSkillUpView.Instance._UnitEffectObject;
        StepUntil(() => presentation.IsShown, 30, "the presentation");
        Shoot("whole/38-limit-skill", 1);
        StepUntil(() => !presentation.IsShown, 60, "the end of the presentation");
        var leader = Server.Player().Unit(Leader);
        Assert.True(leader.Level > 1 && leader.AwakeRank == 1 && leader.LimitLevel == 2, $"Lv {leader.Level}, rank {leader.AwakeRank}, limit {leader.LimitLevel}");

        Tap(StrengthSceneManager.Gear);
        WaitFor("強化するギア");
        var weapon = Shown<WeaponItemView>().First(cell => cell.Node.IsShown && cell.weaponInfo is { weapon_type_id: var type } && int.Parse(type) < (int)WeaponKind.LevelMaterial);
        var weaponId = weapon.weaponInfo!.user_weapon_id;
        Tap(weapon.Node);
        Tap(StatusPanelView.Set);
        WaitFor("素材にするギア");
        Tap(StrengthSceneManager.AutoPick);
        Tap(Kit.Decide);
        WaitFor(GainDialogController.ConfirmTitle);
        Shoot("whole/39-gear-level-up", 1);
        Tap(StrengthSceneManager.StrengthenNow);
        StepUntil(() => !Shown<AwakeEffectController>()[0].levelUpAnimationBlock.IsActive, 30);
        Settle();
        Assert.True(Server.Player().GearWithId(weaponId).Level > 1);
    }

    /// <summary>A sale of items from the list.</summary>
    void Sale()
    {
        OpenFromMenu(GlobalMenu.List, SCENE_LIST);
        WaitFor(ListSceneUnitController.OwnedUnits);
        Shoot("whole/40-list", 1);
        Tap(ListSceneManager.Gear);
        WaitFor(ListSceneGearController.ShownGear);
        Tap(ListSceneManager.Items);
        WaitFor(ListSceneManager.Items);
        Tap(ListSceneManager.SellTab, within: Shown<ListSceneItemController>()[0].Node);
        StepSeconds(0.5f);
        Tap(Shown<ListItemView>().First(cell => cell.Node.IsShown && cell._item_id == ItemRoster.SilverIngot).Node);
        WaitFor(ItemSellWindowController.SellItems);
        Tap("Plus");
        Shoot("whole/41-sale", 0.5f);
        var gold = Server.Player().Gold;
        Tap(ListSceneManager.Sell, within: Shown<ItemSellWindowController>()[0].Node);
        Settle();
        Assert.True(Server.Player().Gold > gold);
        Answer(string.Create(CultureInfo.InvariantCulture, $"{Server.Player().Gold - gold:N0} GOLDを獲得しました"));
    }

    /// <summary>An application from the town is accepted; the one sent after the first quest waits.</summary>
    void Friends()
    {
        OpenFromMenu(GlobalMenu.Friend, SCENE_FRIEND);
        Shoot("whole/42-friends", 1);
        Tap(FriendView.Awaiting);
        WaitFor(FriendView.FooterFor(FriendView.FRIEND_PANEL_STATE_ID.RECEIVE_FRIEND)!);
        var accept = WaitToTap(FriendPanel.Accept);
        friend = accept.Above<FriendPanel>()!._friendUserId;
        friendName = accept.Above<FriendPanel>()!.Node.Tree().First(node => node.Name == "UserName").Get<Text>().Plain;
        Tap(accept);
        Answer(FriendPanel.AskAccept);
        Answer(UserFriendUpdateApi.Accepted);
        Assert.Equal(FriendStatus.EACH, Server.Player().FriendshipWith(friend));
        Tap(FriendView.Applying);
        WaitFor(FriendView.FooterFor(FriendView.FRIEND_PANEL_STATE_ID.SEND_FRIEND)!);
        StepUntil(() => CanTap(FriendPanel.Withdraw));
        Shoot("whole/43-applied", 1);
    }

    /// <summary>A cleared quest played again.</summary>
    void Replay()
    {
        // A replay of the first quest, in the automatic mode that the last battle left.
        OpenStoryMap();
        Tap("風見の港");
        PrepareQuest("はじめての空");
        StepUntil(() => CanAttack, 60);
        Assert.True(Sees("FULL"));
        Tap("BattleButton");
        LeaveResults(applyForFriendship: false);
        WaitForScene(SCENE_QUEST, 60);
        Shoot("whole/44-replayed", 1);
    }

    /// <summary>The running event: its pages of description, its top page and a quest of its own.</summary>
    void Event()
    {
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.Quest);
        Tap(QuestSelectView.EventQuests);
        WaitFor(QuestEventView.EventTopics);
        Tap("EventBanner");
        WaitFor(QuestEventDescriptionPopupView.TapForNext);
        while (Sees(QuestEventDescriptionPopupView.TapForNext))
            Tap("EventBanner", within: Scenes.Find<QuestEventDescriptionPopupView>()!.Node);
        WaitFor(QuestEventDetailView.Points);
        Shoot("whole/45-event-top");
        Tap("EventEntry");
        PrepareQuest("星祭りの夜 初級");
        StepUntil(() => CanAttack, 60);
        Tap("BattleButton");
        LeaveResults(applyForFriendship: false);
        WaitForScene(SCENE_QUEST, 60);
        Shoot("whole/46-event-cleared", 1);
    }

    /// <summary>The volume of the music, the picture quality and the automatic battle start.</summary>
    void Settings()
    {
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.Option);
        WaitFor(SettingView.Version);
        Tap(Scenes.Find("BGMRow")!.Below<Slider>().Single().Node);
        Tap(SettingView.Low);
        Tap("ON", within: Scenes.Find("オートバトル開始Row"));
        Shoot("whole/47-settings", 1);
        Tap("Close", within: SettingView.Instance.Node);
        before = Saved(Server.Player(), friend);
    }

    /// <summary>After a restart, the screens and then the saved state show all that the road left.</summary>
    void AfterRestart()
    {
        Relaunch();
        Shoot("whole/48-title-again", 1);
        Tap(StartButton);
        WaitForScene(SCENE_HOME, 120);
        StepUntil(() => CanTap("HomeUnit"));
        Shoot("whole/49-home-again", 1);
        Assert.True(Sees(Pilot) && Sees($"{before.Gold}") && Sees($"{before.Core}"));

        OpenFromMenu(GlobalMenu.List, SCENE_LIST);
        WaitFor(ListSceneUnitController.OwnedUnits);
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == Leader));
        Assert.Equal(before.LeaderLevel, Shown<UnitItemView>().First(cell => cell.unitInfo?.unit_id == Leader).unitInfo!.unit_lv);
        Assert.True(Sees($"{before.Units}"));
        Shoot("whole/50-units-again", 1);
        Tap(ListSceneManager.Items);
        WaitFor("銀のインゴット");
        Assert.True(Sees($"{before.Ingots}"));

        OpenFromMenu(GlobalMenu.Friend, SCENE_FRIEND);
        WaitFor(friendName);
        Shoot("whole/51-friends-again", 1);

        OpenStoryMap();
        Tap("風見の港");
        WaitFor("消えた設計図");
        Assert.Equal(3, ShownTexts.Count(text => text.Plain == "CLEAR"));
        Shoot("whole/52-quests-again", 1);

        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.Option);
        WaitFor(SettingView.Version);
        Assert.Equal(0.5f, Scenes.Find("BGMRow")!.Below<Slider>().Single().Value, 2);
        Assert.True(IsMarked(SettingView.Low, "画質Row") && IsMarked("ON", "オートバトル開始Row"));
        Shoot("whole/53-settings-again", 1);

        Assert.Equal(before, Saved(Server.Player(), friend));
    }

    /// <summary>What a restart must keep.</summary>
    sealed record Keepings(string Name, int Units, string LeaderLevel, string Gear, string Items, int Gold, int Core, int Ingots,
        string Cleared, FriendStatus Friend, int Music, int Quality, int AutoStart);

    static Keepings Saved(Player player, string friend) => new(player.Name, player.Units.Count, $"{player.Unit(Leader).Level}",
        string.Join(",", player.Gear.Select(gear => $"{gear.Id}:{gear.MasterId}:{gear.Level}:{gear.UnitId}")),
        string.Join(",", player.Items.OrderBy(item => item.Key).Select(item => $"{item.Key}:{item.Value}")),
        player.Gold, player.FreeCore + player.PaidCore, player.Items.GetValueOrDefault(ItemRoster.SilverIngot),
        string.Join(",", player.QuestClears.Keys.Order()), player.FriendshipWith(friend),
        (int)MathF.Round(Preferences.GetFloat("sound_bgm") * 10), Preferences.GetInt("quality_level"), Preferences.GetInt("auto_battle_start"));

    /// <summary>Whether the row's marker lies under this choice.</summary>
    static bool IsMarked(string caption, string row) => Scenes.Find(row)!.Below<Button>()
        .Single(button => button.Node.Name == caption).Node.Children.Any(child => child.Name == "Selected");

    /// <summary>Taps a unit's cell once the list has settled after a change of page.</summary>
    void ChooseUnit(string unitId)
    {
        StepSeconds(0.5f);
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == unitId));
        Tap(Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == unitId).Node);
    }

    /// <summary>Pages through a screen's guide for its first visit, and closes it.</summary>
    void PageThroughGuide()
    {
        while (!CanTap(Kit.Close))
            Tap(TutorialViewController.Next);
        Tap(Kit.Close);
    }

    /// <summary>Opens a screen from the menu's drawer.</summary>
    void OpenFromMenu(string tile, string scene)
    {
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(tile);
        WaitForScene(scene, 60);
    }

    /// <summary>Opens a quest of the harbour from its list, with the first support player, and sets out.</summary>
    void PrepareQuest(string title, bool expectStory = false)
    {
        WaitForScene(SCENE_QUEST, 60);
        Tap(title);
        WaitFor(QuestSupportSelectView.WithoutSupport);
        Tap(Shown<QuestSupportSelectButton>().First(row => row.Node.IsShown));
        Tap(QuestPartySelectView.Sortie);
        WaitForScene(expectStory ? SCENE_STORY : SCENE_BATTLE, 60);
    }

    void OpenStoryMap()
    {
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.Quest);
        Tap(QuestSelectView.StoryQuests);
        WaitForScene(SCENE_QUEST, 60);
    }

    static bool ResultsOpen => BattleResultView.Existing is { } result && result.Node.IsShown;

    static bool CanAttack => BattleCommondView.Existing is { } bar && bar.AttackButton.Get<Button>().Enabled;

    /// <summary>Taps the attack button at every turn until the quest is won.</summary>
    void AttackUntilResults()
    {
        for (var turn = 0; !ResultsOpen; turn++)
        {
            Assert.True(turn < 40, "The battle did not end.");
            StepUntil(() => CanAttack && CanTap("BattleButton") || ResultsOpen, 120);
            if (!ResultsOpen)
                Tap("BattleButton");
        }
    }

    /// <summary>Pages through the results, and answers the support player's friend request.</summary>
    void LeaveResults(bool applyForFriendship)
    {
        StepUntil(() => ResultsOpen, 900);
        for (var taps = 0; Scenes.Active == SCENE_BATTLE && !CommonLoading.Instance._isFeeder; taps++)
        {
            Assert.True(taps < 8, "The result pages do not answer taps.");
            StepUntil(() => CommonLoading.Instance._isFeeder || CanTap(BattleResultView.ApplyForFriend) || CanTap("Background") || CanTap("BattleToGachaView"), 30);
            if (CanTap("BattleToGachaView"))
                break;
            if (CanTap(BattleResultView.ApplyForFriend))
            {
                if (!applyForFriendship)
                {
                    Tap(BattleResultView.DoNotApply);
                    break;
                }
                Tap(BattleResultView.ApplyForFriend);
                Answer(UserFriendUpdateApi.Applied);
                break;
            }
            if (CanTap("Background"))
                Tap("Background");
            StepSeconds(1.2f);
        }
    }

    /// <summary>Reads a story to its end by tapping on, taking the first of every choice.</summary>
    void ReadStory()
    {
        for (var taps = 0; Scenes.Active == SCENE_STORY && !CommonLoading.Instance._isFeeder; taps++)
        {
            Assert.True(taps < 300, "The story did not end.");
            StepUntil(() => Scenes.Active != SCENE_STORY || CommonLoading.Instance._isFeeder || CanTap("Choice") || CanTap("TapArea"), 30);
            if (CanTap("Choice"))
                Tap("Choice");
            else if (CanTap("TapArea"))
                Tap("TapArea");
            Step(6);
        }
    }

    void PageThroughNewUnits()
    {
        while (!CommonLoading.Instance._isFeeder && GachaFirstUnitView.Existing is { Node.IsShown: true })
        {
            Tap("GachaFirstUnitView");
            Step(2);
        }
    }
}
