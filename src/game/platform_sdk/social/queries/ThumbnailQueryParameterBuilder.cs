namespace Brevane.Game.PlatformSdk;

public sealed class ThumbnailQueryParameterBuilder : QueryParameterBuilder
{
    const string SizeKey = "size";
    const string AdjustVgaKey = "adjust_vga";

    public Thumbnail.Size? size
    {
        get => Read<string>(SizeKey) switch
        {
            "small" => Thumbnail.Size.Small,
            "normal" => Thumbnail.Size.Normal,
            "large" => Thumbnail.Size.Large,
            "huge" => Thumbnail.Size.Huge,
            _ => null,
        };
        set
        {
            if (value is { } given && !Enum.IsDefined(given))
                throw new ArgumentOutOfRangeException(nameof(value));
            SetOrRemove(SizeKey, value?.ToString().ToLowerInvariant());
        }
    }

    public bool adjustVga
    {
        get => Read<string>(AdjustVgaKey) == "on";
        set => SetOrRemove(AdjustVgaKey, value ? "on" : null);
    }

    void SetOrRemove(string name, string? value)
    {
        if (value == null)
            _parameters.Remove(name);
        else
            _parameters[name] = value;
    }
}
