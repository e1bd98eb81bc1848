namespace Brevane.Game;

/// <summary>The colours, text sizes and spacings of the interface.</summary>
public static class Theme
{
    public static readonly Color Ivory = Palette.Ivory;
    public static readonly Color Muted = Palette.Mist;
    public static readonly Color Brass = Palette.Brass.Lighter(0.25f);
    public static readonly Color Accent = Palette.Amber;
    public static readonly Color Info = Palette.Crystal;
    public static readonly Color Good = Palette.Mint;
    public static readonly Color Bad = Palette.Rose;
    public static readonly Color Edge = Palette.Ink;
    public static readonly Color Shade = Palette.Ink.Faded(0.72f);

    public const float SmallText = 24;
    public const float PlainText = 30;
    public const float LargeText = 38;
    public const float TitleText = 46;

    /// <summary>The grid that everything lies on.</summary>
    public const float Unit = 24;

    public const float ControlHeight = 88;
    public const float SmallControlHeight = 72;

    /// <summary>The common header lies across the top, with the menu button at its right end.</summary>
    public const float HeaderHeight = 104;

    /// <summary>The row under the header that holds the back button and the page's title.</summary>
    public const float TitleRowTop = 120;
    public const float TitleRowHeight = 84;
    public const float BackButtonWidth = 120;

    /// <summary>A page's own area under the title row; it measures 1824 by 824.</summary>
    public static readonly Padding PageMargins = new(48, 224, 48, 32);
}
