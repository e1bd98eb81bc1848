namespace Brevane.Game.PlatformSdk;

public sealed class PeopleQueryParameterBuilder : QueryParameterBuilder
{
    public new List<string>? fields
    {
        get => base.fields;
        set => base.fields = value;
    }

    public new int? count
    {
        get => base.count;
        set => base.count = value;
    }

    public new int? startIndex
    {
        get => base.startIndex;
        set => base.startIndex = value;
    }

    /// <summary>Keeps only those who play this game, or only those who do not.</summary>
    public bool? hasApp
    {
        get => filterBy == Person.Fields.HasApp ? filterValue == "true" : null;
        set => (filterBy, filterOp, filterValue) = value is { } plays
            ? (Person.Fields.HasApp, "equals", plays ? "true" : "false")
            : (null, null, null);
    }
}
