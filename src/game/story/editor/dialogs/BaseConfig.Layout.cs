/*
 * Lays out the frame that edit dialogs share and ties it to their inputs. Layout keeps the kind's
 * fields in the list that ShowRecord, Fill and OnUpdate work on, turns each into a form row, and
 * puts the extras below them.
 */
namespace Brevane.Game;

public abstract partial class BaseConfig
{
    public const string LabelNameField = "ラベル名";
    public const string ValueField = "値";
    public const string FileTypeField = "ファイル種別";
    public const string FileNameField = "ファイル名";
    public const string SubFolderField = "サブフォルダ";
    public const string SizeField = "大きさ";
    public const string SecondsField = "秒数";
    public const string TargetField = "対象";
    public const string MessageField = "メッセージ";
    public const string LoadPicture = "絵を読み込む";
    public const string WidthField = "幅";
    public const string HeightField = "高さ";
    public const string FontSizeField = "文字サイズ";
    public const string DepthField = "奥行き";
    public const string AnimationField = "アニメーション";

    /// <summary>The kind's inputs in a scrolling form on the left, over the editor, with close and OK below.</summary>
    protected static Node Layout(BaseConfig dialog, params IEnumerable<Node?> extras)
    {
        // Read once and kept: a getter such as ChangeColorConfig's makes new fields on each read,
        // and the ones kept must be the ones whose inputs are built below.
        dialog.fields = [.. dialog.Fields];
        var rows = dialog.fields.Select(field => FormRow(field.Label, field.Build().Sized(440, Theme.SmallControlHeight)));
        // OK starts without a handler, because Init picks adding or editing later.
        return Panel(
                Display(DataPrefabConstants.Caption(dialog.Kind), Theme.CardTitle).Top(28),
                Divider(760).Top(92),
                Scroller(ListColumn([.. rows, .. extras])).Stretch(28, 116, 28, 140),
                ButtonRow(Secondary(Kit.Close, dialog.Close), Primary(Kit.Ok, null).As(out dialog._OKButton)).Bottom(32))
            .Named("Dialog").Sized(880, 1000).At(-500, 0).PopsIn().With(dialog);
    }
}
