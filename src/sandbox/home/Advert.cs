namespace Brevane.Sandbox;

/// <summary>What a painted notice shows: the words, a colour, a place and who stands in it.</summary>
public sealed record Advert(string Title, string Subtitle, SKColor Theme, Scenery Place, params string[] UnitIds)
{
    public string Tag { get; init; } = "";

    public Banner Painting => new(Title, Subtitle, Theme, Place) { Units = [.. UnitIds.Select(UnitRoster.Get)], Tag = Tag };
}
