/*
 * Builds the node tree of one command row and binds it to its component. Build creates the
 * ScriptDataPanel first, because the tree stores its controls in that object's fields and hands
 * its methods to the buttons, then attaches it to the finished row. Init, Paint and OnUpdate work
 * through those fields, so a control dropped from the tree leaves a null there.
 */
namespace Brevane.Game;

public sealed partial class ScriptDataPanel
{
    public const string Edit = "編集";
    public const string Duplicate = "複製";
    public const string Delete = "削除";
    public const string RowNumber = "行";
    public const string Move = "移動";
    public const string WaitsForTap = "待つ";
    public const string ObjectName = "名前";
    public const float Pitch = 112;

    public static Node Build()
    {
        var row = new ScriptDataPanel();
        // The number label doubles as the row's store of its index: Index parses the text back
        // whenever a button needs it, so it must stay the bare integer that Init writes. The two
        // toggles get no callback, since OnUpdate copies their state to the command.
        return ListRow(Pitch,
            Row(12,
                Label("", Theme.Detail).Colored(Theme.Muted).Aligned(Anchor.Right).Wide(48).As(out row._number),
                Box(Label("", Theme.Note).Colored(Palette.Ink).Set<Text>(text => text.SmallestSize = 14).Stretch(8, 0, 8, 0).As(out row._IDText)).On(Skins.Pill).Sized(230, 56).As(out row._backgroundPanel),
                Field(ObjectName, 64).Sized(200, Theme.SmallControlHeight).As(out row._objectName),
                Label("", Theme.Note).Aligned(Anchor.Left).Set<Text>(text => (text.SmallestSize, text.Wraps) = (16, true)).Sized(330, 64).As(out row._description),
                Slot(Check(WaitsForTap, null).As(out row._clickwait)),
                Slot(Check("消す", null).As(out row._autoDelete)),
                Secondary(Edit, row.EditButton).Small(96),
                Secondary(Duplicate, row.DuplicateButton).Small(96),
                Danger(Delete, row.DeleteButton).Small(96),
                IconButton("Up", Icons.Up, row.UpButton, Theme.SmallControlHeight),
                IconButton("Down", Icons.Down, row.DownButton, Theme.SmallControlHeight),
                Field(RowNumber, 4).Sized(80, Theme.SmallControlHeight).As(out row._moveIndexInputField),
                Secondary(Move, row.MoveIndexButton).Small(96)).Aligned(Anchor.Left).Padded(12, 0).Stretch())
            .With(row);
    }

    /// <summary>Keeps a toggle's place when its kind hides it, so that the buttons of every row line up.</summary>
    static Node Slot(Node toggle) => Box(toggle.Stretch()).Sized(120, Theme.SmallControlHeight);
}
