namespace Brevane.Engine;

/// <summary>Text in a box. It is shaped and painted once, and kept until something about it changes.</summary>
public sealed partial class Text(string? value = "") : Graphic, IFitting
{
    const float ShrinkStep = 0.94f;

    // Shaped again in place when something about it changes, and counted, so that it is painted again.
    readonly TextBlock block = new();
    bool isShaped;
    int shapings;
    Vector2 blockBox;

    // Read into by every text that is shaped on this thread.
    [ThreadStatic]
    static List<Markup.Letter>? letters;

    /// <summary>Null is taken as "".</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value { get; set => Reshape(ref field, value ?? ""); } = value ?? "";

    public TextFont Font { get; set => Reshape(ref field, value); } = TextFont.Bold;
    public float FontSize { get; set => Reshape(ref field, value); } = 30;
    public float LineSpacing { get; set => Reshape(ref field, value); } = 1;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>The size down to which text that does not fit is shrunk; 0 never shrinks.</summary>
    public float SmallestSize { get; set => Reshape(ref field, value); }

    /// <summary>Whether colour and size tags are read. Switch it off for what players typed.</summary>
    public bool ReadsTags { get; set => Reshape(ref field, value); } = true;

    public Color OutlineColor { get; set => Reshape(ref field, value); } = Color.Black;
    public float OutlineWidth { get; set => Reshape(ref field, value); }

    /// <summary>When set, the letters fade from their colour at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set => Reshape(ref field, value); }

    public bool FitsWidth { get; set => Reshape(ref field, value); }

    public bool FitsHeight { get; set => Reshape(ref field, value); }

    /// <summary>Whether the text is meant to run out of its box.</summary>
    public bool MayOverflow { get; set; }

    /// <summary>The text as it is read, without tags.</summary>
    public string Plain => ReadsTags && Value.Contains('<') ? Markup.Strip(Value) : Value;

    /// <summary>The room that the text takes as it is now broken and shrunk.</summary>
    public Vector2 PreferredSize => Block.Size;

    public bool Spills => !MayOverflow && Value != "" && !Fits(Block, Room);

    public bool LacksGlyphs => Block.Glyphs.Any(placed => placed.Glyph.Id == 0 && placed.Character.Value != '\n');

    public TextBlock Block
    {
        get
        {
            var room = Room;
            if (!isShaped || blockBox != room)
            {
                Shape(room);
                (isShaped, blockBox) = (true, room);
            }
            return block;
        }
    }

    bool SetsWidth => FitsWidth && !Node.IsSizedFromAbove(Axis.Horizontal);
    bool SetsHeight => FitsHeight && !Node.IsSizedFromAbove(Axis.Vertical);
    Vector2 Room => new(SetsWidth ? float.PositiveInfinity : Node.Width, SetsHeight ? float.PositiveInfinity : Node.Height);

    /// <summary>The top left corner of a line, in drawing space.</summary>
    public SKPoint CornerOf(TextBlock.Line line)
    {
        var box = Bounds;
        return new(box.Left + (box.Width - line.Width) * Alignment.X, box.Top + (box.Height - Block.Size.Y) * (1 - Alignment.Y) + line.Top);
    }

    void ILayout.Arrange()
    {
        if (SetsWidth)
            Node.Width = MathF.Ceiling(Block.Size.X);
        if (SetsHeight)
            Node.Height = MathF.Ceiling(Block.Size.Y);
    }

    void Shape(Vector2 room)
    {
        var read = Markup.Parse(Value, ReadsTags, letters ??= []);
        shapings++;
        for (var shrink = 1f; ; shrink *= ShrinkStep)
        {
            block.Fill(read, Font, FontSize, shrink, LineSpacing, Wraps ? room.X : float.PositiveInfinity);
            if (SmallestSize <= 0 || Fits(block, room) || FontSize * shrink * ShrinkStep < SmallestSize)
                return;
        }
    }

    static bool Fits(TextBlock shaped, Vector2 room) => shaped.Size.X <= room.X + 1 && shaped.Size.Y <= room.Y + 1;

    void Reshape<T>(ref T stored, T value)
    {
        if (!Change(ref stored, value))
            return;
        isShaped = false;
        if (FitsWidth || FitsHeight)
            Node?.InvalidateLayout();
    }
}
