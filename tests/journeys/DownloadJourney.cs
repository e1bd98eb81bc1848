/*
 * Runs the download scene from the title's start button to the scene it leaves for, with whole,
 * damaged, missing and unstorable content files. A test first chooses the content, either the
 * shared library or small files made by Serve, then plants its faults and calls LogIn, which ends
 * on the download scene. Results are read from two sides: the paths that the server was asked for,
 * in order, and whether each entry of the server's list is current on the device. The last test
 * looks at the unit introductions that play meanwhile.
 */
using System.Globalization;

namespace Brevane.Tests;

public sealed class DownloadJourney : Journey
{
    const int Mebibyte = 1 << 20;
    const string Question = "をダウンロードします";
    const string Failure = "ファイルのダウンロードまたは保存に\n失敗しました";

    /// <summary>
    /// Attribute arguments must be constants, so the theory below passes a key and looks its fault
    /// up here; a new case needs both an entry and an InlineData line.
    /// </summary>
    static readonly Dictionary<string, Fault> FileFaults = new()
    {
        ["500"] = Fault.Status(500),
        ["time-out"] = Fault.TimeOut,
        ["junk"] = Fault.Junk,
        ["lost"] = Fault.LostReply,
    };

    ContentLibrary? ownContent;

    /// <summary>
    /// Looked up at each read: once Serve has set its own content that is what counts, and a test
    /// that never calls Serve gets the shared library.
    /// </summary>
    protected override ContentLibrary Content => ownContent ?? TestContent.Library;

    static string Root => StreamingAssetsHelper.GetDownloadPath();

    /// <summary>
    /// The query is cut off, so that requests for the same file compare equal. The sequence is lazy
    /// and reads the server's targets anew each time, so it may be used before and after a
    /// download.
    /// </summary>
    IEnumerable<string> Fetched =>
        Server.Targets.Where(target => target.StartsWith(ContentsServer.Prefix)).Select(target => target.Split('?')[0]);

    /// <summary>
    /// Single throws when no unit name, or more than one, is on the screen, so reading this also
    /// checks that just one unit is introduced.
    /// </summary>
    string IntroducedName => ShownTexts.Select(text => text.Plain).Single(DownloadConstants.NameList.Contains);

    [Fact]
    public void The_first_launch_asks_and_fetches_everything()
    {
        var listed = Content.Files.Where(file => file.IsListed).ToList();
        LogIn();
        WaitFor("Download data check ...");
        WaitFor(string.Create(CultureInfo.InvariantCulture, $"{(float)listed.Sum(file => file.Size) / Mebibyte:F2}MB{Question}"));
        Shoot("download/question");
        Answer(Question, Kit.Cancel);
        WaitForScene(SceneName.SCENE_START);
        Assert.Empty(Fetched);

        Tap(StartButton);
        Answer(Question);
        // Waits for a point two fifths of the way through, rounded down: with 12 files that is
        // 4/12. The frame rate and the sleep setting can only be checked while the download is
        // still running.
        WaitFor($"Downloading({listed.Count * 2 / 5}/{listed.Count})");
        Assert.Equal((60, false), (Time.FrameRate, Device.Current.AllowsSleep));
        Shoot("download/progress", settleSeconds: 0);

        WaitFor("File Check OK.", seconds: 120);
        AssertLeavesFor(SceneName.SCENE_OPENING);
        // Compares as a sequence: each listed file is fetched once, in the order of the list.
        Assert.Equal(listed.Select(file => Server.Contents.PathOf(file.Name)), Fetched);
        Assert.All(Server.Ask<DownloadDto.DownloadInfo>("contents_download").contents_list, entry => Assert.True(ContentStore.IsCurrent(entry)));
    }

    [Fact]
    public void A_later_launch_fetches_only_what_is_damaged()
    {
        var figures = DownloadConstants.UnitIdList.Select(id => ContentName.For(FileType.Unit, id, ".aba", id, "_main")).ToList();
        LogIn(() =>
        {
            FinishTutorial();
            TestContent.Install(Server, Root);
            // Damage has to follow Install, which puts the files there. Only the figures of the
            // introduced units are hit, so the scene meets an unreadable figure while it repairs
            // them.
            figures.ForEach(name => TestContent.Damage(Root + name.RelativePath(Server.Keys.AesKey)));
        });

        // The figure cannot be read, and the introduction goes on without it.
        StepSeconds(0.2f);
        Assert.Equal(1, ShownTexts.Single(text => text.Plain == IntroducedName).Node.Get<Group>().Alpha);
        AssertLeavesFor(SceneName.SCENE_HOME);
        // Both sides are sorted because the order of the units need not be that of the content
        // list; a file fetched twice would still fail.
        Assert.Equal(figures.Select(Server.Contents.PathOf).Order(), Fetched.Order());
    }

    /// <summary>
    /// Sizes are shown in units of 1024: 1536 bytes are 1.50KB. Taking 10,000 bytes from ten
    /// mebibytes leaves 10,475,760, or 9.9905, which prints as 9.99MB; a single byte less than ten
    /// would already print as 10.00MB and hide which side of the limit was tested.
    /// </summary>
    [Theory]
    [InlineData(1536, "Downloading(1/1) 1.50KB")]
    [InlineData(Mebibyte, "Downloading(1/1) 1.00MB")]
    [InlineData(10 * Mebibyte - 10_000, "Downloading(1/1) 9.99MB")]
    [InlineData(10 * Mebibyte, "10.00MB" + Question)]
    public void Only_ten_megabytes_or_more_are_asked_about(int size, string words)
    {
        Serve(size);
        LogIn();
        WaitFor(words);
    }

    [Fact]
    public void A_file_that_fails_twice_is_fetched_again_and_the_check_repeated()
    {
        var paths = Serve(10, 20, 30);
        Server.Faults.AddForPath(paths[1], Fault.Status(503));
        Server.Faults.AddForPath(paths[1], Fault.Damaged);
        LogIn();
        WaitFor("File Check OK.");
        AssertLeavesFor(SceneName.SCENE_OPENING);
        // The first pass gets the 503 for the second file and still goes on to the third. The
        // second pass receives it damaged, and the third gets it whole.
        Assert.Equal([paths[0], paths[1], paths[2], paths[1], paths[1]], Fetched);
    }

    [Fact]
    public void A_file_that_keeps_failing_ends_at_the_title_after_four_passes()
    {
        // The middle file alone reaches ten mebibytes, so the question comes up and has to be
        // answered before the fetching starts.
        var paths = Serve(10, 10 * Mebibyte, 30);
        Server.Faults.AddForPath(paths[1], Fault.Status(404), FaultPlan.Always);
        LogIn();
        Answer(Question);
        WaitFor(Failure);
        Shoot("download/failure");
        Answer(Failure);
        AssertLeavesFor(SceneName.SCENE_START);

        // The file that fails is tried once in each of the four passes, and fails alone: the files after it are in.
        Assert.Equal([paths[0], paths[1], paths[2], paths[1], paths[1], paths[1]], Fetched);
        var listed = Server.Ask<DownloadDto.DownloadInfo>("contents_download").contents_list;
        Assert.Equal([true, false, true], listed.Select(ContentStore.IsCurrent));
    }

    [Fact]
    public void A_file_that_cannot_be_stored_says_that_the_device_is_at_fault()
    {
        Serve(10, 20, 30);
        // A directory that stands where the second file belongs makes its writing fail, while the
        // server's replies stay good. It is made at the title, before the download scene opens.
        LogIn(() => Directory.CreateDirectory(ContentStore.PathOf(Server.Contents.Describe(Content.Files[1]))));
        WaitFor("端末にファイルを保存できませんでした");
        Shoot("download/unwritable");
        Answer("端末にファイルを保存できませんでした");
        AssertLeavesFor(SceneName.SCENE_START);
        Assert.Equal([true, false, true], Server.Ask<DownloadDto.DownloadInfo>("contents_download").contents_list.Select(ContentStore.IsCurrent));
    }

    [Theory]
    [InlineData("500")]
    [InlineData("time-out")]
    [InlineData("junk")]
    [InlineData("lost")]
    public void A_file_that_keeps_failing_in_any_way_leaves_a_title_from_which_the_next_start_fetches_it(string fault)
    {
        var paths = Serve(10, 20, 30);
        Server.Faults.AddForPath(paths[1], FileFaults[fault], FaultPlan.Always);
        LogIn();

        // Every fetch of a silent file, over the four passes, waits out its minute of silence.
        StepUntil(() => PopupMessage?.Contains(Failure) == true, 1800);
        Answer(Failure);
        AssertLeavesFor(SceneName.SCENE_START);
        WaitToTap(StartButton);
        Assert.False(ContentStore.IsCurrent(Server.Ask<DownloadDto.DownloadInfo>("contents_download").contents_list[1]));

        // The fault was planted for good, so without this the second start would fail like the
        // first.
        Server.Faults.Clear();
        Tap(StartButton);
        WaitForScene(SceneName.SCENE_DOWNLOAD);
        WaitFor("File Check OK.");
        AssertLeavesFor(SceneName.SCENE_OPENING);
        Assert.All(Server.Ask<DownloadDto.DownloadInfo>("contents_download").contents_list, entry => Assert.True(ContentStore.IsCurrent(entry)));
    }

    /// <summary>
    /// The first case climbs out of its directory with "../", the second has no path at all. The
    /// entry is otherwise a real one, so the path is what gets it refused.
    /// </summary>
    [Theory]
    [InlineData("../", "../escaped.bin")]
    [InlineData("06/", "")]
    public void An_entry_without_a_sound_path_is_never_fetched(string directory, string filePath)
    {
        Serve(10);
        var entry = Server.Contents.Describe(Content.Files[0]);
        (entry.directory, entry.file_name, entry.file_path) = (directory, "escaped.bin", filePath);
        var list = new DownloadDto.DownloadInfo { last_update = "1" };
        list.contents_list = [entry];
        Server.Faults.Add("contents_download", Fault.Data(Json.Write(list)));
        LogIn();
        WaitFor(Failure);
        Assert.Empty(Fetched);
    }

    [Fact]
    public void The_units_take_turns_with_their_figures_and_voices()
    {
        LogIn(() => TestContent.Install(Server, Root));
        // With every file installed there is nothing to fetch; the scene's routines are stopped so
        // that the introductions can be watched for a whole round.
        DownloadSceneManager.Instance.StopRoutines();
        var first = Array.IndexOf(DownloadConstants.NameList, IntroducedName);
        var figure = Shown<SkeletonPlayer>().Single(player => player.Node.Name == "Figure");
        Tap("NextUnit");

        List<string> played = [];
        figure.Started.Add(playback => played.Add(playback.Name));
        StepUntil(() => played.Contains("skill"));
        Shoot("download/introduction");
        // The tap on NextUnit came right at the start and has not cut the introduction short: the
        // same unit is still up at its skill.
        Assert.Equal(DownloadConstants.NameList[first], IntroducedName);
        StepUntil(() => IntroducedName != DownloadConstants.NameList[first]);
        Assert.Equal(["wait", "attack", "skill", "wait", "move", "move"], played);
        var voice = "CS-SE-UnitBattle" + DownloadConstants.UnitIdList[first];
        Assert.Equal([12, 21], CueSheets.Current.Played.Where(cue => cue.Sheet == voice).Select(cue => cue.Id));

        for (var turn = 1; turn <= DownloadConstants.UNIT_COUNT; turn++)
        {
            Shoot($"download/unit_{turn}", settleSeconds: 2);
            // The remainder wraps past the last name: from the last index, turn 1 gives 0, and the
            // final turn comes back to the unit that was first.
            Assert.Equal(DownloadConstants.NameList[(first + turn) % DownloadConstants.UNIT_COUNT], IntroducedName);
            Tap("NextUnit");
            StepSeconds(1.1f);
        }
        // The list went on growing through the whole round, so the units that were tapped away did
        // not get as far as their attack.
        Assert.Single(played, "attack");
    }

    /// <summary>
    /// The action runs after the launch and before the start button, for changes to the server or
    /// the stored files that the download scene must find in place.
    /// </summary>
    void LogIn(Action? atTitle = null)
    {
        Launch();
        atTitle?.Invoke();
        Tap(StartButton);
        WaitForScene(SceneName.SCENE_DOWNLOAD);
    }

    /// <summary>
    /// A finished tutorial makes the download scene leave for home instead of the opening.
    /// </summary>
    void FinishTutorial() => Server.AddPlayer(Server.Platform.Uiid, player => player.TutorialId = (int)TutorialStatus.COMPLETE);

    /// <summary>Replaces the content with files of these sizes, and gives the paths that they are requested by.</summary>
    List<string> Serve(params int[] sizes)
    {
        // The size is also the file's name, so the sizes in one call must differ.
        var files = sizes.Select(size => ContentFile.Of(FileType.StoryQuest, $"{size}", ".bin", "", "", () => new byte[size])).ToList();
        ownContent = new ContentBuilder(Path.Combine(Folder.Path, "cache")) { Sources = [new ListedSource(files)] }.Build();
        return files.ConvertAll(file => Server.Contents.PathOf(file.Name));
    }

    /// <summary>
    /// Stops as soon as the loading cover reports itself, and so reads the scene that is coming
    /// next, not the active one. By then the frame rate must be back from 60 to 30 and the device
    /// allowed to sleep again.
    /// </summary>
    void AssertLeavesFor(string scene)
    {
        StepUntil(() => CommonLoading.Instance._isFeeder);
        Assert.Equal((scene, 30, true), (NextSceneManager._nextSceneName, Time.FrameRate, Device.Current.AllowsSleep));
    }
}
