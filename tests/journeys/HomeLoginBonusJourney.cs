/*
 * Feeds the home scene altered login bonus lists and checks which panels appear, in which order
 * and how they are laid out. Each test takes the sandbox's real home reply, edits it and has it
 * served as the answer to the scene's own request. The layout checks turn nodes into rectangles on
 * the canvas and test these for containment and overlap. Small builders at the end of the class
 * make the campaigns and days.
 */
namespace Brevane.Tests;

public sealed class HomeLoginBonusJourney : Journey
{
    [Fact]
    public void Campaigns_come_by_kind_and_a_week_long_one_gets_the_seven_day_panel()
    {
        Enter(SceneName.SCENE_HOME, choose: () =>
        {
            var home = Server.Ask<UserHomeDto.UserHomeInfo>(ApiConstants.API_USER_HOME);
            var week = home.login_bonus_list[1];
            // The list order differs from the order expected on screen. The week-long campaign of
            // kind 1 stands last here but comes first, then kind 2 with its five days, then the
            // friend bonus. Kind 4 and the campaign without days get no panel.
            home.login_bonus_list =
            [
                Friend(home.login_bonus_list[2], supports: "12", point: "3", maxPoint: "5"),
                Campaign("2", Days(week.bonus_list, 5), "3"),
                Campaign("4", week.bonus_list, "1"),
                Campaign("1", [], "1"),
                Campaign("1", week.bonus_list, "7"),
            ];
            // Without notices the home page follows directly on the last panel.
            home.popup_list = [];
            Server.Faults.Add(ApiConstants.API_USER_HOME, Fault.Data(Json.Write(home)));
        });

        WaitFor(LoginBonusView.WeekBonus);
        // Today is day 7, the last of the week, so a reward is marked as got and none as next.
        Assert.True(Sees("GET!") && !Sees("NEXT"));
        MarksStandClearOfCounts(Shown<LoginKeepBonusItem>());
        Tap(Kit.Ok);
        WaitFor(LoginBonusView.LoginBonus);
        // One more item than the campaign has days is shown, so five days make six items.
        Assert.Equal(5, Shown<LoginBonusItem>().Count - 1);
        MarksStandClearOfCounts(Shown<LoginBonusItem>());
        Tap(Kit.Ok);
        // The friend bonus stands at 3 of 5 points: 5 - 3 leaves 2 for the hint, and 3 / 5 gives
        // the slider 0.6.
        WaitFor(string.Format(LoginBonusView.SupportHint, 2));
        Assert.True(Sees(string.Format(LoginBonusView.SupportCount, 12)));
        Assert.Equal(0.6f, Shown<Slider>().Single().Value, 3);
        Tap(Kit.Ok);
        StepUntil(() => CanTap("HomeUnit"));
    }

    [Fact]
    public void A_campaign_of_more_than_ten_days_keeps_its_days_in_the_well_above_todays_reward()
    {
        // One campaign is built for each length, and their panels are expected in this order.
        int[] lengths = [15, 12];
        Enter(SceneName.SCENE_HOME, choose: () =>
        {
            var home = Server.Ask<UserHomeDto.UserHomeInfo>(ApiConstants.API_USER_HOME);
            var daily = home.login_bonus_list[0].bonus_list;
            home.login_bonus_list = [.. lengths.Select(length => Campaign("1", Lengthened(daily, length), "11"))];
            home.popup_list = [];
            Server.Faults.Add(ApiConstants.API_USER_HOME, Fault.Data(Json.Write(home)));
        });

        foreach (var length in lengths)
        {
            // The exact count tells the panels apart: after the tap on the first, the wait lasts
            // until 12 days have replaced the 15.
            StepUntil(() => DaysShown().Count == length);
            Shoot($"home/login_bonus_{length}_days");
            var days = DaysShown();
            // A day lies three levels below the node that holds both the well and today's reward.
            var contents = days[0].Parent!.Parent!.Parent!;
            var (well, today) = (OnCanvas(contents.Find("Well")!), OnCanvas(contents.Find("Today")!));
            // A day's box is the union of its whole tree, so a mark or count that sticks out of
            // the day's own node is measured too.
            var boxes = days.Select(day => day.Tree().Select(OnCanvas).Aggregate((box, part) => SKRect.Union(box, part))).ToList();
            Assert.All(boxes, box => Assert.True(well.Contains(box) && !box.IntersectsWith(today), $"the day at {box} leaves the well {well} or reaches today's {today}"));
            // Skipping i + 1 boxes compares each pair once and no box with itself. Fifteen days
            // make 105 pairs.
            Assert.All(boxes.SelectMany((box, i) => boxes.Skip(i + 1), (box, other) => (box, other)),
                pair => Assert.False(pair.box.IntersectsWith(pair.other), $"the days at {pair.box} and {pair.other} overlap"));
            Tap(Kit.Ok);
        }
        StepUntil(() => CanTap("HomeUnit"));
    }

    /// <summary>
    /// Today's reward uses the same component, so only items directly under the Days node count.
    /// </summary>
    List<Node> DaysShown() => [.. Shown<LoginBonusItem>().Select(item => item.Node).Where(node => node.Parent?.Name == "Days")];

    // The days of a campaign again and again, numbered on.
    static List<UserHomeDto.BonusInfo> Lengthened(List<UserHomeDto.BonusInfo> days, int length) =>
    [
        .. Enumerable.Range(0, length).Select(index =>
        {
            // Each day is copied through JSON, because a repeated day would otherwise share one
            // object and the last number written would show on all its repeats. With seven days,
            // index 7 takes the first day again and numbers it "8".
            var day = Json.Read<UserHomeDto.BonusInfo>(Json.Write(days[index % days.Count]));
            day.date_count = $"{index + 1}";
            return day;
        }),
    ];

    // A received day keeps its count readable beside the mark.
    static void MarksStandClearOfCounts(IEnumerable<Component> items)
    {
        // A day is received when its Overlay is shown. The overlay's last child is the mark, and
        // the count is the one visible text starting with x; Single throws if there are none or
        // several.
        var received = items.Select(item => item.Node)
            .Where(item => item.IsShown && item.Find("Overlay") is { IsShown: true })
            .Select(item => (Mark: OnCanvas(item.Find("Overlay")!.Children[^1]),
                Count: OnCanvas(item.Tree().Single(node => node.TryGet<Text>()?.Plain.StartsWith('x') == true && node.IsShown))))
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that something was compared.
        Assert.NotEmpty(received);
        Assert.All(received, item => Assert.False(item.Mark.IntersectsWith(item.Count), $"the mark {item.Mark} lies over the count {item.Count}"));
        CountsStayInsideTheirFrames(items);
    }

    // The frame's band and the shade inside it take this much of each side of a 160-unit icon.
    const float FrameBand = 11.5f;

    // A count, however long, lies within its icon's frame and fits its box.
    static void CountsStayInsideTheirFrames(IEnumerable<Component> items)
    {
        var counts = items.Select(item => item.Node).Where(item => item.IsShown)
            .SelectMany(item => item.Tree().Where(node => node.IsShown && node.TryGet<Text>()?.Plain.StartsWith('x') == true),
                (item, count) => (Icon: OnCanvas(item), Count: count))
            .ToList();
        Assert.NotEmpty(counts);
        Assert.All(counts, pair =>
        {
            // The band shrinks with the icon: drawn at half of IconFrames.Size, it is 5.75 wide on
            // each side.
            var band = pair.Icon.Width * FrameBand / IconFrames.Size;
            var inside = SKRect.Inflate(pair.Icon, -band, -band);
            var box = OnCanvas(pair.Count);
            Assert.True(inside.Contains(box), $"the count {pair.Count.Get<Text>().Plain} at {box} reaches past the frame's inside {inside}");
            Assert.False(pair.Count.Get<Text>().Spills);
        });
    }

    /// <summary>
    /// The days are taken over as the list given, not copied, and today is the day number the
    /// campaign has reached.
    /// </summary>
    static UserHomeDto.LoginBonusGroup Campaign(string kind, List<UserHomeDto.BonusInfo> days, string today) =>
        new() { bonus_type_id = kind, login_bonus_id = LoginCampaigns.WeekId, date_count = today, bonus_list = days };

    /// <summary>
    /// Changes the given group in place and returns the same object, which keeps its other fields
    /// from the server's reply.
    /// </summary>
    static UserHomeDto.LoginBonusGroup Friend(UserHomeDto.LoginBonusGroup friend, string supports, string point, string maxPoint)
    {
        (friend.support_count, friend.point, friend.max_point) = (supports, point, maxPoint);
        return friend;
    }

    /// <summary>
    /// Makes a new list, so shortening one campaign leaves the week's own list whole for the
    /// others. The day objects themselves are shared.
    /// </summary>
    static List<UserHomeDto.BonusInfo> Days(List<UserHomeDto.BonusInfo> days, int count) => [.. days.Take(count)];
}
