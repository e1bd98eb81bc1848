namespace Brevane.Game.PlatformSdk;

public sealed class AppDataQueryParameterBuilder : QueryParameterBuilder
{
    public new List<string>? fields
    {
        get => base.fields;
        set => base.fields = value;
    }
}
