namespace Brevane.Game;

/// <summary>The kinds of content. Each is kept in a folder named for its number, in at least two digits.</summary>
public enum FileType
{
    None = 0,
    News = 1,
    HomeBanner = 2,
    GachaBanner = 3,
    QuestEvent = 5,
    StoryQuest = 6,
    StoryUnit = 7,
    StoryEvent = 8,
    Unit = 10,
    Skill = 11,
    SetItem = 13,
    Monster = 20,
    Weapon = 30,
    Item = 40,
    Shop = 50,
    Background = 60,
    Animation = 70,
    Sound = 90,
}
