namespace Brevane.Game;

/// <summary>A text box that types itself out. Its record holds what it says now: a text change writes into it.</summary>
public sealed class ScriptText : ScriptBaseControl
{
    public const string FontPath = "Font/NtMotoyaAporoStd-W4";
    public const float LineSpacing = 0.65f;

    const string UnknownPlayer = "主人公";

    // A text is painted into a picture of its own size, so a damaged size must not be believed.
    const int LargestFontSize = 300;

    /// <summary>The characters shown so far.</summary>
    float _showTextTime;

    TextData _data = null!;
    Text text = null!;

    /// <summary>The whole of what the box is typing.</summary>
    public string Message => _data._message;

    /// <summary>A text as stories set it.</summary>
    public static Text NewText(int fontSize) => new()
    {
        Font = Resources.Load<TextFont>(FontPath)!,
        FontSize = Drawable(fontSize),
        LineSpacing = LineSpacing,
        Alignment = Anchor.TopLeft,
        Wraps = true,
        OutlineColor = Theme.Edge,
        OutlineWidth = 3,
    };

    public void Init(TextData data)
    {
        _data = data;
        Z = -(float)data._depth;
        text = Node.Sized(data._sizex, data._sizey).Add(NewText(data._fontsize));
        text.Color = new(data._red, data._green, data._blue, data._alpha);
        Settle(data, Player._textTransform, data._depth, data._x, data._y);
        data._message = StoryViewManager.WithPlayerName(data._message, UnknownPlayer);
        if (data._message != "" && data._addLog == 1)
            Player.AddTextLog(data._message);
    }

    public void ResetText(string message, int speed, int fontsize, int addlog)
    {
        (_data._message, _data._speed, _data._fontsize) = (StoryViewManager.WithPlayerName(message), speed, fontsize);
        text.FontSize = Drawable(fontsize);
        text.Value = "";
        _showTextTime = 0;
        if (addlog == 1)
            Player.AddTextLog(_data._message);
    }

    public void ChangeTextColor(string color)
    {
        if (Color.TryParse(color, out var parsed))
            text.Color = parsed;
    }

    protected override void OnUpdate()
    {
        if (_showTextTime >= Message.Length)
            return;
        _showTextTime = Math.Max(0, _showTextTime + Time.Delta * _data._speed);
        var isComplete = _showTextTime >= Message.Length;
        text.Value = isComplete ? Message : Message[..(int)_showTextTime];
        Player._nextTapArrowObject.SetActive(isComplete);
    }

    static int Drawable(int fontSize) => Math.Clamp(fontSize, 1, LargestFontSize);

    [Resource(FontPath)]
    static TextFont Font() => TextFont.Story;
}
