using static Brevane.Artwork.Element;
using static Brevane.Artwork.MonsterFamily;

namespace Brevane.Sandbox;

/// <summary>The battle of each quest. A quest without a plan of its own gets one composed from its id, the same every time.</summary>
public static class BattlePlans
{
    public const string FirstTutorial = "900101";
    public const string SecondTutorial = "900102";

    static FoePlan Foe(MonsterFamily family, Element element, int level, float might = 1) => new(MonsterRoster.Of(family, element), level, might);

    static FoePlan Boss(MonsterFamily family, Element element, int level, float might = 1) => Foe(family, element, level, might) with { IsBoss = true };

    static WavePlan Wave(int drops, params FoePlan[] foes) => new(foes, drops);

    static readonly Dictionary<string, BattlePlan> Plans = new BattlePlan[]
    {
        new(FirstTutorial, [Wave(0, Foe(Slime, Water, 1)), Wave(0, Foe(Slime, Fire, 1), Foe(Slime, Earth, 1))]) { Background = "101", Unlosable = true, Gold = 0, PlayerExp = 0, UnitExp = 0 },
        new(SecondTutorial, [Wave(0, Foe(TinSoldier, Wind, 1), Foe(Slime, Water, 1)), Wave(0, Foe(Wolf, Earth, 2))]) { Background = "101", Unlosable = true, Gold = 0, PlayerExp = 0, UnitExp = 0 },
        new("100101", [Wave(1, Foe(Slime, Water, 1), Foe(Slime, Water, 1))]) { Background = "105" },
        new("100102", [Wave(0, Foe(Slime, Fire, 2), Foe(Slime, Earth, 2)), Wave(1, Foe(Slime, Fire, 2), Foe(Bat, Fire, 2), Foe(Slime, Wind, 2))])
        {
            Background = "105",
        },
        new("100103",
        [
            Wave(1, Foe(TinSoldier, Earth, 3), Foe(Slime, Earth, 3)),
            Wave(0, Foe(TinSoldier, Earth, 3), Foe(TinSoldier, Wind, 3), Foe(Bat, Earth, 3)),
            Wave(2, Boss(TinSoldier, Earth, 5, 1.6f) with { AsSkeleton = true }),
        ])
        {
            Background = "101",
            StartStory = "1001031",
            WaveEndStory = "1001032",
            ClearStory = "1001033",
            PlayerExp = 120,
            UnitExp = 900,
        },
        new("100104", [Wave(0, Foe(Bat, Fire, 4), Foe(Bat, Fire, 4)), Wave(9, Boss(Dragon, Fire, 8, 4))])
        {
            Background = "108",
            Tab = QuestTabType.BOSS,
            PlayerExp = 200,
            UnitExp = 400,
        },
        new("100105", [Wave(0, Boss(Colossus, Dark, 99, 60))]) { Background = "103", Unwinnable = true, Gold = 0 },
    }.ToDictionary(plan => plan.QuestId);

    static readonly MonsterFamily[] Common = [Slime, TinSoldier, Bat, Wolf, Beetle, Mimic, Phantom];
    static readonly MonsterFamily[] Bosses = [Golem, Dragon, Colossus];

    /// <summary>The plan of a quest: its own, or one composed from the digits of its id.</summary>
    public static BattlePlan For(string questId) => Plans.GetValueOrDefault(questId) is { } plan ? Paying(plan) : Compose(questId);

    // A clear pays what the quest list shows, and the last wave drops each item of it; the first clear's own rewards come on top.
    static BattlePlan Paying(BattlePlan plan) => QuestCatalogue.Find(plan.QuestId)?.Quest is { } listed
        ? plan with { Gold = GoldOf(listed) ?? plan.Gold, Rewards = ItemsOf(listed), FirstClearRewards = listed.FirstClearRewards }
        : plan;

    static int? GoldOf(QuestPlan listed) => listed.Rewards.FirstOrDefault(reward => reward.Kind == RewardKind.Gold)?.Count;

    static List<Reward> ItemsOf(QuestPlan listed) => [.. listed.Rewards.Where(reward => reward.Kind != RewardKind.Gold)];

    static BattlePlan Compose(string questId)
    {
        var seed = questId.Aggregate(17, (hash, digit) => unchecked(hash * 31 + digit));
        var dice = new Random(seed);
        var level = 2 + Math.Abs(seed % 20);
        var waves = 1 + dice.Next(3);
        var drawn = Heraldry.Elements[dice.Next(Heraldry.Elements.Count)];
        var found = QuestCatalogue.Find(questId);
        var listed = found?.Quest;
        // The quest list shows an enemy and marks the attributes that fare well and badly against it; the battle keeps to it.
        var home = listed is { Enemy: var shown } ? MonsterRoster.Find(shown)!.Element : drawn;
        // Its description speaks of that enemy too, so the enemy leads each wave; a boss quest's shows at its end instead.
        var leader = listed is { IsBoss: false } ? MonsterRoster.Find(listed.Enemy)!.Family : (MonsterFamily?)null;
        var items = listed is null ? [] : ItemsOf(listed);
        var gold = (listed is null ? null : GoldOf(listed)) ?? 300 + 50 * level;
        // A boss quest of the list ends with the boss whose picture the list shows; others now and then with one of their own.
        var boss = listed is { IsBoss: true } || questId.EndsWith('4') || questId.EndsWith('2') && waves == 3;
        var plan = Enumerable.Range(0, waves).Select(index =>
        {
            var last = index == waves - 1;
            var drops = last ? items.Count : 0;
            if (last && boss)
            {
                var drawnBoss = Bosses[dice.Next(Bosses.Length)];
                return Wave(drops, Boss(listed is { IsBoss: true } ? MonsterRoster.Find(listed.Enemy)!.Family : drawnBoss, home, level + 2, 2.5f));
            }
            var count = 1 + dice.Next(3);
            return Wave(drops, [.. Enumerable.Range(0, count).Select(index =>
            {
                var family = Common[dice.Next(Common.Length)];
                var element = dice.Next(3) == 0 ? Heraldry.Elements[dice.Next(6)] : home;
                // The first of each wave is of the quest's own attribute, the others now and then of another.
                return index == 0 && leader is { } led ? Foe(led, home, level) : Foe(family, index == 0 ? home : element, level);
            })]);
        });
        return new BattlePlan(questId, [.. plan])
        {
            // A quest of a place on the story map is fought there, as its title and description tell.
            Background = found?.Group.Place is { } place ? place.Id() : $"{101 + dice.Next(8)}",
            // The client fights a quest of the boss tab as a big boss's battle.
            Tab = found?.Group.Tab ?? QuestTabType.MATERIAL,
            Gold = gold,
            PlayerExp = 10 + 5 * level,
            UnitExp = 20 + 10 * level,
            Rewards = items,
            FirstClearRewards = listed?.FirstClearRewards ?? [],
        };
    }
}
