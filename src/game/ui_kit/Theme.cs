namespace Brevane.Game;

/// <summary>The colours, text sizes and styles, and the spacings of the interface.</summary>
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

    // The text styles, by the role that a text plays on a screen. Two roles may share a size: each keeps its own name,
    // so that one can change without the other. They follow the colours, which some of them take.
    /// <summary>What a value is called, beside or above it.</summary>
    public static readonly TextStyle Caption = Style(SmallText, Muted);
    /// <summary>Small text that is not a caption: a tag, a date, a hint to tap.</summary>
    public static readonly TextStyle Note = Style(SmallText);
    /// <summary>The count on a red badge.</summary>
    public static readonly TextStyle BadgeCount = Style(SmallText);
    /// <summary>Small running text: what a skill or an item does, a note under a control.</summary>
    public static readonly TextStyle FinePrint = Style(SmallText);
    /// <summary>A lesser figure or note in a row: a date, a reward, a maximum beside its value.</summary>
    public static readonly TextStyle Detail = Style(26);
    /// <summary>What a confirmation warns of.</summary>
    public static readonly TextStyle Warning = Style(26, Bad);
    /// <summary>Running text beside a list: what the page asks for, what an item is.</summary>
    public static readonly TextStyle SideText = Style(26);
    /// <summary>The caption of a small button, or of a plate the size of one.</summary>
    public static readonly TextStyle SmallButtonText = Style(27);
    /// <summary>The caption of a tab, a check box, an option or an entry of a menu.</summary>
    public static readonly TextStyle TabText = Style(28);
    /// <summary>Text in a row of a list or a panel, and on a band.</summary>
    public static readonly TextStyle RowText = Style(28);
    /// <summary>The name over a part of a panel: a skill's name, a group of figures.</summary>
    public static readonly TextStyle Subheading = Style(28, Brass);
    /// <summary>A price in money on a draw button, which runs longer than a count of stones.</summary>
    public static readonly TextStyle CurrencyCost = Style(28);
    /// <summary>Long text that is read at leisure: terms, notices, a tutorial's page.</summary>
    public static readonly TextStyle Reading = Style(28);
    /// <summary>Running text, and the plain names and figures of a panel.</summary>
    public static readonly TextStyle Body = Style(PlainText);
    /// <summary>The caption of a full-size button or of a large tab.</summary>
    public static readonly TextStyle ButtonText = Style(32);
    /// <summary>A name or a figure that stands out of its row: a price, a player's name, a rate.</summary>
    public static readonly TextStyle Strong = Style(32);
    /// <summary>The message that a card or a popup is about.</summary>
    public static readonly TextStyle Lead = Style(32);
    /// <summary>A name or a figure that leads a panel or a bar.</summary>
    public static readonly TextStyle Prominent = Style(34);
    /// <summary>What a character says: the story's log, a unit's words.</summary>
    public static readonly TextStyle Speech = Style(34);
    /// <summary>A figure beside its caption in a dialog or a row: the gold needed, a count owned, a level, a score.</summary>
    public static readonly TextStyle DialogFigure = Style(36);
    /// <summary>The name of the item that a dialog or a detail pane is about.</summary>
    public static readonly TextStyle ItemTitle = Style(36);
    /// <summary>What the guide says in a tutorial's frame.</summary>
    public static readonly TextStyle GuideComment = Style(36);
    /// <summary>The line under the game's name while the game prepares its files.</summary>
    public static readonly TextStyle Tagline = Style(36);
    /// <summary>The caption of a tile in the quest menu.</summary>
    public static readonly TextStyle TileTitle = Style(36);
    /// <summary>The heading of a panel.</summary>
    public static readonly TextStyle Heading = Style(LargeText, Brass);
    /// <summary>The name of an entry in a list: a product, a news item, a friend, a unit.</summary>
    public static readonly TextStyle RowTitle = Style(LargeText);
    /// <summary>A figure in a panel or in the header: AP, a rank, a count, a score.</summary>
    public static readonly TextStyle PanelFigure = Style(LargeText);
    /// <summary>Text that fills a large panel of its own, such as a core's description.</summary>
    public static readonly TextStyle PanelText = Style(LargeText);
    /// <summary>The title in the masthead of a page of the player's portal.</summary>
    public static readonly TextStyle MastheadTitle = Style(LargeText);
    /// <summary>A name in gilded lettering on a button.</summary>
    public static readonly TextStyle NamePlate = Style(LargeText);
    /// <summary>The figure that a card is about: a level, an AP cost, a score, a party's number.</summary>
    public static readonly TextStyle KeyFigure = Style(40);
    /// <summary>A figure or a word on the battle's gauge and its round keys.</summary>
    public static readonly TextStyle GaugeFigure = Style(40);
    /// <summary>The title of a popup card, and a quest's name on its button.</summary>
    public static readonly TextStyle CardTitle = Style(40);
    /// <summary>The words that blink while a scene loads.</summary>
    public static readonly TextStyle LoadingText = Style(40);
    /// <summary>The title of a page, a window or a dialog.</summary>
    public static readonly TextStyle DialogTitle = Style(42);
    /// <summary>A figure that stands on its own: a maximum level before and after, a score, a rank, the turns that a unit waits.</summary>
    public static readonly TextStyle BigFigure = Style(44);
    /// <summary>The title of a large sheet: the options, a search, an event's description.</summary>
    public static readonly TextStyle SheetTitle = Style(44);
    /// <summary>The name of a drawn weapon over its card.</summary>
    public static readonly TextStyle RevealName = Style(44);
    /// <summary>Gilded lettering for a title or a great moment.</summary>
    public static readonly TextStyle Title = Style(TitleText);
    /// <summary>A balance of points in the player's portal.</summary>
    public static readonly TextStyle TotalFigure = Style(TitleText);
    /// <summary>A skill's level before and after it grows.</summary>
    public static readonly TextStyle LevelFigure = Style(48);
    /// <summary>A headline across a banner or a menu tile.</summary>
    public static readonly TextStyle Headline = Style(50);
    /// <summary>The title of a grave choice, such as retiring, and the word over a product sold out.</summary>
    public static readonly TextStyle AlertTitle = Style(52);
    /// <summary>A price in a store, or the count to buy.</summary>
    public static readonly TextStyle PriceFigure = Style(52);
    /// <summary>A title on the login bonus's ribbon.</summary>
    public static readonly TextStyle RibbonTitle = Style(54);
    /// <summary>How many of an item are to be sold.</summary>
    public static readonly TextStyle SaleCount = Style(56);
    /// <summary>A skill's name called out in battle, a count over the draw.</summary>
    public static readonly TextStyle Callout = Style(60);
    /// <summary>Words on a ribbon or across the screen: a pause, a rank up, a draw's result, a drawn unit's name.</summary>
    public static readonly TextStyle Banner = Style(64);
    /// <summary>A figure shown large in gilded lettering: the player's own ID, a rank's experience, a count of supports.</summary>
    public static readonly TextStyle FeatureFigure = Style(64);
    /// <summary>A victory's title, the turn's announcement, the call to tap.</summary>
    public static readonly TextStyle Fanfare = Style(72);
    /// <summary>The start of a battle, and a unit's name on the download card.</summary>
    public static readonly TextStyle Splash = Style(84);
    /// <summary>The largest figures, and the banner of a cleared quest: a wave's number, a total score, a weapon's rank.</summary>
    public static readonly TextStyle Grand = Style(96);
    /// <summary>The game's name while the game prepares its files.</summary>
    public static readonly TextStyle GameTitle = Style(108);
    /// <summary>The words over a newly drawn unit.</summary>
    public static readonly TextStyle Reveal = Style(110);
    /// <summary>The largest words: a game over, a boss's arrival, a successful draw.</summary>
    public static readonly TextStyle Climax = Style(120);

    /// <summary>The "Lv" in the corner of a unit's icon.</summary>
    public static readonly TextStyle IconLevelTag = Style(18);
    /// <summary>The word on the header's rank crest.</summary>
    public static readonly TextStyle CrestLabel = Style(19);
    /// <summary>Small words on an icon: a status's name, the "Lv" of a level plate.</summary>
    public static readonly TextStyle IconNote = Style(20);
    /// <summary>A choice at a branch of a story; it may shrink further to fit its plate.</summary>
    public static readonly TextStyle BranchChoice = Style(20);
    /// <summary>A name under a cell of an item grid.</summary>
    public static readonly TextStyle CellName = Style(22);
    /// <summary>A name under an icon.</summary>
    public static readonly TextStyle IconName = Style(SmallText);
    /// <summary>A figure on an icon: a level, a count, a total.</summary>
    public static readonly TextStyle IconFigure = Style(26);
    /// <summary>The level on an icon's level plate.</summary>
    public static readonly TextStyle IconLevel = Style(28);

    /// <summary>The portal's name beside its mark, seven tenths of the mark's height: in the portal's own panel.</summary>
    public static readonly TextStyle PanelWordmark = Style(52 * 0.7f);
    /// <summary>The same at the head of the side menu.</summary>
    public static readonly TextStyle DrawerWordmark = Style(64 * 0.7f);

#pragma warning disable RS0030 // Text styles are made here, and only here.
    static TextStyle Style(float size, Color? color = null) => new(size, color);
#pragma warning restore RS0030
}
