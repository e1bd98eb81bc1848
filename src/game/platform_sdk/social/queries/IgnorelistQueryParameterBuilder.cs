namespace Brevane.Game.PlatformSdk;

public sealed class IgnorelistQueryParameterBuilder : QueryParameterBuilder
{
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
}
