namespace Brevane.Sandbox;

/// <summary>The stories of the sample world: the tutorial's, those of the first quests, and those of the unit and event lists.</summary>
public static class StoryCatalogue
{
    /// <summary>The quest whose battle opens, pauses and ends with a story.</summary>
    public const string StoryQuest = "100103";

    public const string QuestStart = StoryQuest + "1";
    public const string QuestWaveEnd = StoryQuest + "2";
    public const string QuestClear = StoryQuest + "3";

    public const string AkaneStory = "111001001";
    public const string MimiStory = "154001001";
    public const string FestivalStory = "300010101";

    /// <summary>The quest group of the event that the event story belongs to.</summary>
    public const string FestivalGroup = "8001";

    public static IReadOnlyList<StoryEntry> All { get; } =
    [
        new(TutorialRules.FirstStory, StoryType.Quest, "第1話　空の港町",
            "見習い整備士のあなたは、空の港町アルバに降り立った。そこで出会ったのは、歯車の刀を持つ少女アカネ。ところが港に魔物の群れが現れて……。"),
        new(TutorialRules.SecondStory, StoryType.Quest, "第2話　蒼の騎士",
            "魔物を退けたふたりの前に、水の都の騎士ミナモが現れる。彼女は港のコアに異変が起きていると告げた。"),
        new(TutorialRules.ThirdStory, StoryType.Quest, "第3話　歯車の天才", ""),
        new(TutorialRules.FourthStory, StoryType.Quest, "第4話　出航",
            "新しい仲間を得た一行は、飛空艇かもめ号で港を発つ。目指すは、鼓動の弱まったコアが眠る空の彼方。"),
        new(QuestStart, StoryType.Quest, "第5話　消えた設計図",
            "飛空艇の設計図を持ち去ったブリキ兵を追って、港の外れの森へ。足跡をたどるアカネとピノの前に、小さな影が飛び出した。")
        {
            Quest = StoryQuest,
        },
        new(QuestWaveEnd, StoryType.Quest, "第6話　森の奥の影", "森の奥から現れた大きなブリキ兵を、力を合わせて打ち倒した。その胸の歯車に、消えた設計図がはさまっている。") { Quest = StoryQuest },
        new(QuestClear, StoryType.Quest, "第7話　森がしずまるとき", "") { Quest = StoryQuest },
        new(AkaneStory, StoryType.Unit, "アカネ　朝の素振り",
            "夜明け前の港で、アカネは今日も刀を振る。その刀に込められた、師匠との約束とは。", Owner: "1110010"),
        new(MimiStory, StoryType.Unit, "ミミ　お月見通りの餅屋",
            "満月の夜、餅屋の看板娘ミミは大忙し。店先に並んだお団子が、ひとつ残らず消えてしまって……。", Owner: "1540010")
        {
            HasVoices = true,
            AdultUnits = ["1540010"],
        },
        new(FestivalStory, StoryType.Event, "星祭りの夜",
            "年に一度の星祭り。空の灯台を守るルミナのもとへ、灯りを届ける大役を任された。", Owner: FestivalGroup)
        {
            HasVoices = true,
        },
    ];

    public static StoryEntry? Find(string storyId) => All.FirstOrDefault(story => story.Id == storyId);
}
