/*
 * Checks the help scene against the chapters in HelpBook, and the inquiry form on the title screen
 * against the request the server receives. The first test follows one chapter's panel as it opens,
 * closes and opens again. The second runs once for each edition and ends early where no inquiry is
 * offered.
 */
namespace Brevane.Tests;

public sealed class HelpJourney : Journey
{
    [Fact]
    public void A_player_opens_the_groups_and_reads_the_pages()
    {
        Enter(SceneName.SCENE_HELP);
        var (first, last) = (HelpBook.Chapters[0], HelpBook.Chapters[2]);
        WaitFor(first.Pages[0].Title);
        Assert.Equal(first.Pages[0].Title, Scenes.Find("DetailTitle")!.Get<Text>().Value);
        // On entry the first chapter lies open and the last is closed, so only the first one's
        // pages can be seen.
        Assert.True(Sees(HelpView.Footer) && Sees(first.Pages[1].Title) && !Sees(last.Pages[0].Title));
        Assert.Equal(HelpBook.Chapters.Count, Shown<HelpTitlePanel>().Count);
        Shoot("help/first", 1);

        var group = Shown<HelpTitlePanel>().Single(panel => panel.groupInfo.help_group_name == last.Name);
        Tap(group.Node.Below<Toggle>().Single().Node);
        WaitFor(last.Pages[1].Title);
        StepSeconds(0.2f);
        var list = HelpView.Instance.HelpItemScrollView.Node;
        // Compares top edges, each the centre plus half the height. A list centred at 0 and 800
        // high has its top at 400, so the opened group must start between 398 and 402.
        Assert.InRange(list.WorldCenter.Y + list.Height / 2 - (group.Node.WorldCenter.Y + group.Node.Height / 2), -2, 2);
        Tap(last.Pages[1].Title);
        StepUntil(() => Scenes.Find("DetailTitle")!.Get<Text>().Value == last.Pages[1].Title);
        Shoot("help/page", 1);

        Tap(group.Node.Below<Toggle>().Single().Node);
        StepUntil(() => group.SubItemList.TrueForAll(row => !row.Node.IsShown));
        Tap(group.Node.Below<Toggle>().Single().Node);
        WaitFor(last.Pages[1].Title);
        // Opening the group a second time must reuse its rows. Rows added again would make the
        // count exceed the number of pages.
        Assert.Equal(last.Pages.Count, group.SubItemList.Count);
    }

    [Theory]
    [InlineData(SubPlatformType.Qeto, false)]
    [InlineData(SubPlatformType.Google, true)]
    public void The_title_takes_an_inquiry_in_japanese_only_where_the_edition_offers_it(SubPlatformType edition, bool isOffered)
    {
        Edition = edition;
        Launch();
        StepSeconds(2);
        Assert.Equal(isOffered, CanTap("InquiryButton"));
        if (!isOffered)
            return;
        Tap("InquiryButton");
        // The fields are told apart by their order alone: mail first, message second.
        var (mail, message) = (Shown<InputField>()[0], Shown<InputField>()[1]);
        Type(mail, "sora@example.com");
        Type(message, "フレンド申請が届きません。確認をお願いします。");
        Tap(InquiryView.Send);
        Answer(InquiryView.AskSend, InquiryView.SendMessage);
        Answer("");
        // Single also fails if the inquiry was sent twice, and the Japanese text must arrive
        // unchanged.
        Assert.Equal("フレンド申請が届きません。確認をお願いします。", Server.Requests.Single(request => request.ApiName == "user_inquiry")["body_text"]);
    }
}
