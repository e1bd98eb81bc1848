/*
 * Plays scripted stretches of the game's scenes and reports the time, the allocation and the
 * number of drawn frames. SceneBenchmark.Run walks through SceneVisit.Stretches and gives each
 * pass a new SceneVisit, while one painter serves them all. SceneVisit.Play runs the entrance and
 * settles the game, then runs the script while WallClock.AroundFrame hands its frames to Measure.
 * The entrances set up the player, the preferences and the shared ApiCommonDto fields, and leave
 * the screen where the script begins. Measurements pile up in the visit, so a visit is meant for
 * one Play, and its figures are read after it.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Benchmarks;

/// <summary>
/// Every scene that a player can reach, entered as a journey enters it, then kept drawing for a while by a short script:
/// a list scrolled, a tab switched, text paged through, a battle left to its automatic mode. Each frame is the game's step
/// and its drawing at 1280×720 on the CPU. Every scene is played once first, so that what is measured runs compiled, then
/// once on an idle machine and once with all but two cores busy with other work.
/// </summary>
public sealed class SceneBenchmark : IBenchmark
{
    const double MenuBudget = 8;
    const double ActionBudget = 16;

    // Bytes allocated in the median frame: the loads of a scene's pictures and lists come in a few frames, which the
    // average counts.
    const double MenuSteadyBytes = 1024;
    /// <summary>
    /// Four times the allowance of the menus, chosen by the stretch's IsAction flag just as the
    /// time budget is.
    /// </summary>
    const double ActionSteadyBytes = 4096;

    // Far longer than any stretch takes, even on a loaded machine, so that a load is never left behind.
    static readonly TimeSpan MostLoad = TimeSpan.FromMinutes(3);

    public void Run()
    {
        using var painter = new BandPainter();
        foreach (var stretch in SceneVisit.Stretches)
        {
            // Disposed before the measured visit is made, so that two games do not live side by
            // side.
            using (var warmUp = new SceneVisit(painter))
                warmUp.Play(stretch);
            var budget = stretch.IsAction ? ActionBudget : MenuBudget;
            using (var visit = new SceneVisit(painter))
            {
                // Play runs here, while the arguments are evaluated, and fills the lists that the
                // two reports below read. They must stay after it: SteadyBytes throws on an empty
                // list.
                Report.Frames(stretch.Name, visit.Play(stretch), budget);
                Report.Figure($"{stretch.Name}: allocated in a steady frame", visit.SteadyBytes, "bytes",
                    stretch.IsAction ? ActionSteadyBytes : MenuSteadyBytes);
                Report.Figure($"{stretch.Name}: frames drawn", visit.Drawn, $"of {visit.Frames}");
            }
            // The load starts once the visit exists and is disposed before it, so it covers the
            // whole of Play, the unmeasured entrance included. The budget is the same as on the
            // idle machine.
            using (var busy = new SceneVisit(painter))
            using (new BusyCores(MostLoad))
                Report.Figure($"{stretch.Name}: 99th percentile, {BusyCores.Threads} cores busy", busy.Play(stretch).Slow, "ms", budget);
        }
    }
}

/// <param name="Enter">Brings the game into the scene, unmeasured.</param>
/// <param name="Play">The measured stretch.</param>
/// <param name="IsAction">A battle or a draw, which may take a frame of the game's rate; the rest must leave room to spare.</param>
public sealed record Stretch(string Name, Action<SceneVisit> Enter, Action<SceneVisit> Play, bool IsAction = false);

/// <summary>One scene's stretch, on a fresh game and sandbox.</summary>
public sealed class SceneVisit(BandPainter painter) : Journey
{
    // The journeys' checks of every frame would be timed with it.
    protected override bool ChecksEveryFrame => false;

    /// <summary>
    /// The unit_id of the cell that Growth looks for and opens.
    /// </summary>
    const string Akane = "1110010";

    /// <summary>
    /// Runs parallel to bytes, with one entry in both for a measured frame. Neither list is
    /// cleared, so a second Play would mix its frames with those of the first.
    /// </summary>
    readonly List<double> times = [];
    readonly List<long> bytes = [];

    public int Frames => times.Count;

    /// <summary>
    /// Counts the measured frames after whose step the game asked for drawing, so it is at most
    /// Frames.
    /// </summary>
    public int Drawn { get; private set; }

    /// <summary>The bytes allocated in the median frame of the stretch.</summary>
    public long SteadyBytes => bytes.Order().ElementAt(bytes.Count / 2);

    /// <summary>
    /// Static and shared by all visits: the lambdas hold no visit but are handed the one being
    /// played. Being inside the class lets them call its private entrances and scripts. The order
    /// here is the order of the report.
    /// </summary>
    public static IReadOnlyList<Stretch> Stretches { get; } =
    [
        new("title", visit => visit.Launch(), visit => visit.Title()),
        new("download", visit => visit.ToDownload(), visit => visit.Download()),
        new("opening", visit => visit.ToOpening(), visit => visit.Opening()),
        new("home", visit => visit.ToHome(), visit => visit.Home()),
        new("story map and quests", visit => visit.ToQuests(QuestViewType.StoryMap), visit => visit.Quests()),
        new("events", visit => visit.ToQuests(QuestViewType.Events), visit => visit.Events()),
        new("party", visit => visit.ToParty(), visit => visit.Party()),
        new("growth", visit => visit.ToGrowth(), visit => visit.Growth()),
        new("inventory", visit => visit.Enter(SCENE_LIST), visit => visit.Inventory()),
        new("gacha list", visit => visit.ToGacha(), visit => visit.GachaList()),
        new("a draw's presentation", visit => visit.ToDraw(), visit => visit.Draw(), IsAction: true),
        new("shop", visit => visit.ToShop(), visit => visit.Shop()),
        new("presents", visit => visit.Enter(SCENE_PRESENT), visit => visit.Presents()),
        new("missions", visit => visit.Enter(SCENE_MISSION), visit => visit.Missions()),
        new("friends", visit => visit.Enter(SCENE_FRIEND), visit => visit.Friends()),
        new("profile", visit => visit.Enter(SCENE_PROFILE), visit => visit.Profile()),
        new("help", visit => visit.Enter(SCENE_HELP), visit => visit.Help()),
        new("settings panel", visit => visit.Enter(SCENE_FRIEND), visit => visit.Settings()),
        new("collection", visit => visit.Enter(SCENE_COLLECTION), visit => visit.Collection()),
        new("a story", visit => visit.ToStory(), visit => visit.Story()),
        new("a battle", visit => visit.ToBattle(), visit => visit.Battle(), IsAction: true),
    ];

    /// <summary>Enters the scene, then measures every frame of the stretch.</summary>
    public FrameCosts Play(Stretch stretch)
    {
        // The way in is drawn too, as the window would draw it, so that the stretch starts on pictures already made.
        WallClock.AroundFrame = Paint;
        stretch.Enter(this);
        // Lets what the entrance set going come to rest while Paint is still the hook, so that its
        // last frames are not counted.
        Settle();
        WallClock.AroundFrame = Measure;
        stretch.Play(this);
        // Taken off before the figures are worked out, so that a later step of the game adds no
        // frame to them.
        WallClock.AroundFrame = null;

        var sorted = times.Order().ToArray();
        // Positions in the sorted times: of 600 frames, the median is at index 300 and the 99th
        // percentile at index 594, with five slower frames above it. The bytes are averaged, which
        // lets a few heavy loading frames show where SteadyBytes hides them.
        return new(sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100], (double)bytes.Sum() / sorted.Length);
    }

    void Paint(Action frame)
    {
        // The step comes first, since it decides whether there is anything to draw.
        frame();
        if (Game.NeedsDrawing)
            painter.Paint(FrameMeter.Width, FrameMeter.Height);
    }

    void Measure(Action frame)
    {
        // Counts the allocations of the whole process, so those of other threads fall to this
        // frame too. It is read before the clock starts and again after the time is taken, which
        // keeps the cost of the precise count out of the time.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        frame();
        if (Game.NeedsDrawing)
        {
            painter.Paint(FrameMeter.Width, FrameMeter.Height);
            Drawn++;
        }
        // A frame without drawing is entered as well, with the time of its step alone. A stretch
        // that mostly stands still therefore has a low median, which is why the share of drawn
        // frames is reported beside it.
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        bytes.Add(GC.GetTotalAllocatedBytes(precise: true) - before);
    }

    // Entrances

    void ToDownload()
    {
        Launch();
        Tap(StartButton);
        WaitForScene(SCENE_DOWNLOAD);
        // The question is answered as part of the entrance, so neither the launch nor this answer
        // is measured.
        Answer("をダウンロードします");
    }

    void ToOpening()
    {
        Enter(SCENE_OPENING, player => player.TutorialId = (int)TutorialStatus.DATA_ENTRY);
        Answer("再生しますか？");
    }

    void ToHome()
    {
        Enter(SCENE_HOME, player => player.Record(Deed.Login, Server.Now));
        // The Home script taps this unit later, so the entrance ends when the unit can be reached.
        StepUntil(() => CanTap("HomeUnit"));
    }

    /// <summary>
    /// Serves two stretches, which differ in the view type alone. The cleared quests go into the
    /// player and the view type into the shared field as part of entering the scene.
    /// </summary>
    void ToQuests(int viewType) => Enter(SCENE_QUEST, player =>
    {
        foreach (var quest in new[] { "100101", "800101", "800102" })
            player.MarkQuestCleared(quest, Server.Now);
    }, () => ApiCommonDto.questViewTypeId = viewType);

    void ToParty()
    {
        // Written before the scene is entered, so that the value is in place whenever the scene
        // reads it.
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_PARTY, 1);
        Enter(SCENE_DECK);
    }

    void ToGrowth()
    {
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM, 1);
        Enter(SCENE_STRENGTH, choose: () => ApiCommonDto.customViewType = LinkType.CUSTOM_UNIT);
        WaitFor("キャラクターを選択");
    }

    void ToGacha()
    {
        // Also the way into a draw, which ToDraw confirms with a message that names CORE as the
        // price, so the player needs a stock of it.
        Enter(SCENE_GACHA, player => player.FreeCore = 9000);
        WaitFor("常設");
    }

    void ToDraw()
    {
        ToGacha();
        Tap("5000102");
        WaitFor("COREでガチャを引きます", 5);
        Tap("召喚する");
        // Ends when the area can be tapped but leaves the tap to Draw, so that what the tap sets
        // off is measured.
        WaitToTap("TapArea");
    }

    void ToShop() => Enter(SCENE_GACHA, choose: () =>
    {
        ApiCommonDto.gachaViewType = GachaViewType.Shop;
        ApiCommonDto._shopGroupId = "2";
    });

    void ToStory()
    {
        Enter(SCENE_HOME);
        // The choice has to stand before the switch, as the story scene is entered without any
        // other word of which story to play.
        ApiCommonDto.ChooseStory(TutorialRules.FirstStory, SCENE_HOME);
        SwitchTo(SCENE_STORY);
    }

    void ToBattle()
    {
        // With the automatic mode set beforehand, the Battle script can merely step and needs no
        // taps.
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        Enter(SCENE_BATTLE, player => player.MarkQuestCleared("100101", DateTimeOffset.UnixEpoch),
            () => (ApiCommonDto._questId, ApiCommonDto._deckId) = ("100102", "1"));
    }

    // Stretches

    void Title()
    {
        StepSeconds(4);
        Tap("SoundButton");
        StepSeconds(2);
        Tap("SoundButton");
        StepSeconds(4);
    }

    void Download()
    {
        // The wait is part of the measured stretch, so its frames count. The 120 seconds are an
        // upper limit, not a fixed length.
        WaitFor("File Check OK.", seconds: 120);
        StepSeconds(1);
    }

    void Opening() => StepSeconds(10);

    void Home()
    {
        StepSeconds(5.5f);
        Tap("BannerRight");
        Tap("BannerRight");
        StepSeconds(1);
        Tap("HomeUnit");
        StepSeconds(3);
    }

    void Quests()
    {
        Tap("OpenChapters");
        StepSeconds(1);
        Tap("CloseChapters");
        StepSeconds(0.5f);
        Tap("風見の港");
        // A row can be on screen before it has its quest, so both are waited for. The tap below
        // uses the same test, which lets First find a row.
        StepUntil(() => Shown<QuestListButton>().Any(row => row.Node.IsShown && row._QuestInfo != null));
        ScrollList();
        Tap(Shown<QuestListButton>().First(row => row.Node.IsShown && row._QuestInfo != null));
        WaitFor("サポートなしで出撃");
        foreach (var tab in new[] { "DARK", "FREE" })
        {
            Tap(tab);
            StepSeconds(0.5f);
        }
        ScrollList();
        Tap("Back");
        StepSeconds(1);
    }

    void Events()
    {
        WaitFor("Topics：期間限定で様々なイベントが開催されます");
        foreach (var tab in new[] { "素材", "ボス", "キャラ", "イベント" })
        {
            // Settling lets the new tab's list arrive before ScrollList looks for the largest one.
            Tap(tab);
            Settle();
            ScrollList();
        }
    }

    void Party()
    {
        Tap("Member2");
        StepSeconds(0.5f);
        ScrollList();
        Tap("Back");
        StepSeconds(0.5f);
        Tap("NextDeck");
        StepSeconds(0.5f);
        Tap("PrevDeck");
        StepSeconds(1);
    }

    void Growth()
    {
        ScrollList();
        // After the scrolling, waits until a shown cell holds this unit; First would throw if
        // there were none.
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == Akane));
        Tap(Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == Akane).Node);
        Tap("詳細");
        WaitFor("キャラクター詳細");
        StepSeconds(1);
        Tap("Back");
        StepSeconds(1);
    }

    void Inventory()
    {
        WaitFor("所持キャラクター");
        ScrollList();
        Tap("ギア");
        WaitFor("表示中のギア");
        ScrollList();
        Tap("アイテム");
        StepSeconds(1);
        ScrollList();
    }

    void GachaList()
    {
        StepSeconds(3);
        ScrollList();
        Tap("提供割合");
        StepSeconds(1);
        Tap("Close");
        StepSeconds(1);
    }

    void Draw()
    {
        Tap("TapArea");
        // Up to 20 rounds of a second, ended early by the result screen. A round taps the first
        // area that can be tapped, the one to the result being preferred to the next and the skip.
        // If none can be tapped, FirstOrDefault gives null, the pattern fails and the round just
        // passes.
        for (var wait = 0; wait < 20 && !Sees("召喚結果"); wait++)
        {
            StepSeconds(1);
            if (new[] { "TapAreaToResult", "TapAreaNext", "TapAreaSkip" }.FirstOrDefault(area => CanTap(area)) is { } area)
                Tap(area);
        }
        // After 20 rounds without a result the presentation is skipped, and the wait below allows
        // ten more seconds.
        if (!Sees("召喚結果"))
            Tap("SKIP");
        WaitFor("召喚結果", 10);
        StepSeconds(1);
    }

    void Shop()
    {
        WaitFor("■ アイテム");
        ScrollList();
        for (var group = 0; group < 3; group++)
        {
            Tap("ShopGroup", group);
            Settle();
            StepSeconds(0.5f);
        }
        ScrollList();
    }

    void Presents()
    {
        WaitFor("事前登録報酬");
        ScrollList();
        foreach (var tab in new[] { "ユニット", "アイテム", "受け取り履歴", "プレゼント" })
        {
            Tap(tab);
            Settle();
            StepSeconds(0.5f);
        }
        // Scrolls the list of the tab tapped last; the others are merely opened.
        ScrollList();
    }

    void Missions()
    {
        WaitFor("はじめてのログイン");
        ScrollList();
        foreach (var tab in new[] { "デイリー", "イベント", "ミッション" })
        {
            Tap(tab);
            Settle();
            StepSeconds(0.5f);
            ScrollList();
        }
    }

    void Friends()
    {
        ScrollList();
        foreach (var tab in new[] { "承認待ち", "申請中", "フレンド" })
        {
            Tap(tab);
            Settle();
            StepSeconds(0.5f);
        }
        ScrollList();
    }

    void Profile()
    {
        WaitFor("自分のプロフィールを確認できます");
        foreach (var window in new[] { "コア詳細", "ガチャ履歴" })
        {
            Tap(window);
            Settle();
            StepSeconds(1);
            Tap("Close");
            StepSeconds(0.5f);
        }
    }

    void Help()
    {
        // Takes the title from the book itself, so a reworded page is still found. The first
        // chapter needs at least two pages.
        Tap(HelpBook.Chapters[0].Pages[1].Title);
        StepSeconds(1);
        // Leaves out the first group and taps the toggle of the others. Single demands exactly one
        // toggle below a title and throws otherwise.
        foreach (var group in Shown<HelpTitlePanel>().Skip(1))
        {
            Tap(group.Node.Below<Toggle>().Single().Node);
            StepSeconds(0.6f);
        }
        ScrollList();
    }

    void Settings()
    {
        Tap("Menu");
        StepSeconds(0.6f);
        Tap("オプション");
        WaitFor("バージョン");
        foreach (var row in new[] { "BGM", "ボイス", "効果音" })
        {
            // The row's node is named after its label, as in BGMRow, and must hold exactly one
            // slider.
            Tap(Scenes.Find(row + "Row")!.Below<Slider>().Single().Node);
            StepSeconds(0.3f);
        }
        Tap("低");
        StepSeconds(0.3f);
        Tap("高");
        StepSeconds(0.3f);
        // Restricted to the settings panel, so that a Close elsewhere on the screen is not the one
        // tapped.
        Tap("Close", within: SettingView.Instance.Node);
        StepSeconds(1);
    }

    void Collection()
    {
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo is not null));
        ScrollList();
        Tap("ギア");
        StepSeconds(0.5f);
        ScrollList();
        Tap("ストーリー");
        StepSeconds(1);
    }

    void Story()
    {
        // Fetched once for the whole script, which needs the story scene to be in place already;
        // ToStory and the settling see to that.
        var arrow = StoryViewManager.Instance._nextTapArrowObject;
        StepSeconds(3);
        for (var page = 0; page < 12; page++)
        {
            // Waits for the arrow before the tap, so that a page has been played to its end, for
            // ten seconds at most.
            StepUntil(() => arrow.IsShown, 10);
            Tap("TapArea");
        }
        StepSeconds(1);
    }

    void Battle()
    {
        StepUntil(() => BattleView.Existing is { _battleStart: true });
        // Ends when the quest end is sent or after 40 seconds of game time, whichever comes first.
        // At 60 frames a second the cap would be 2,400 steps.
        for (var frame = 0; frame < 40 * Time.FrameRate && !BattleView.Instance._questEndSent; frame++)
            Step();
    }

    /// <summary>Drags the largest list on screen a long way and back, letting it glide each time.</summary>
    void ScrollList()
    {
        // The largest by area is taken for the scene's main list. MaxBy gives null when no list is
        // shown, and the script then goes on without scrolling.
        var list = Shown<ScrollView>().Where(view => view.Node.IsShown).MaxBy(view => view.Node.Size.X * view.Node.Size.Y);
        if (list == null)
            return;
        // The reach follows the list's axis: around a centre at height 0, a vertical list is
        // dragged from -180 to 180, while a horizontal one is dragged 600 to the left.
        var (center, reach) = (list.Node.WorldCenter, list.Axis == Axis.Vertical ? new Vector2(0, 360) : new Vector2(-600, 0));
        for (var stroke = 0; stroke < 2; stroke++)
        {
            Drag(center - reach / 2, center + reach / 2);
            StepSeconds(0.6f);
        }
        // One stroke back after two forward, so the list usually does not end where it began, and
        // scripts that need a certain row wait for it.
        Drag(center + reach / 2, center - reach / 2);
        StepSeconds(0.6f);
    }
}
