namespace Brevane.Sandbox;

/// <summary>A chapter of the story: an island on the map, whose groups are played in order.</summary>
/// <param name="Name">What the map's title shows.</param>
public sealed record ChapterPlan(int Id, string Name, IReadOnlyList<QuestGroupPlan> Groups)
{
    /// <summary>Where the groups stand on the map, first to last.</summary>
    public IReadOnlyList<Vector2> Spots => ChapterMap.All.First(map => map.Chapter == Id).Spots;
}
