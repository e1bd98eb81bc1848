/*
 * Maps a script record to what its row in the command list displays: a caption, a colour, a short
 * description and the treatment of its two toggles. ScriptBaseData.SetDescriptionScriptPanel calls
 * Of and hands the result to the row's panel to paint. Of chooses by the record's runtime type and
 * only reads the record; RowToggle tells the panel how to treat the click-wait and self-delete
 * flags.
 */
using static System.FormattableString;

namespace Brevane.Game;

/// <summary>How a row of the command list shows a kind of command.</summary>
public readonly record struct RowLook(string Caption, string Colour, string Description, RowToggle ClickWait, RowToggle SelfDelete)
{
    /// <summary>
    /// A kind without an arm here raises an exception as soon as its row is to be painted, so a new
    /// command needs one. Moves, scales and waits are formatted with Invariant, which keeps their
    /// numbers alike under every culture. Choices are joined with a space after each, so "Yes" and
    /// "No" give "Yes No ". The last two arguments of each arm are the click-wait and self-delete
    /// toggles, in that order; swapping them would still compile.
    /// </summary>
    public static RowLook Of(ScriptBaseData record) => record switch
    {
        TextData text => new("テキスト作成", "#ddddffff", text._message, RowToggle.Unchanged, RowToggle.Shown),
        TextChangeData text => new("テキスト変更", "#ddbbffff", text._message, RowToggle.Unchanged, RowToggle.HiddenOff),
        ImageData picture => new("画像作成", "#ddffddff", picture._fileName, RowToggle.Unchanged, RowToggle.Shown),
        ImageChangeData picture => new("画像変更", "#ddffddff", picture._filename, RowToggle.Unchanged, RowToggle.HiddenOff),
        PositionMoveData move => new("オブジェクト移動", "#ffffddff", Invariant($"{move._changeObjectName} x= {move._movex} y= {move._movey}"),
            RowToggle.Unchanged, RowToggle.Unchanged),
        ChangeScaleData scale => new("オブジェクト拡縮", "#ddddffff", Invariant($"{scale._changeObjectName} scalex= {scale._scalex} scaley= {scale._scaley}"),
            RowToggle.Unchanged, RowToggle.HiddenOff),
        ChangeColorData colour => new("オブジェクト色変更", "#dd88ffff", colour._changeObjectName, RowToggle.Unchanged, RowToggle.HiddenOff),
        DeleteOrderData delete => new("オブジェクト削除", "#888888ff", delete._deleteObjectName, RowToggle.Unchanged, RowToggle.HiddenOff),
        ForceWaitData wait => new("強制待ち", "#ffaaaaff", Invariant($"{wait._waitTime}"), RowToggle.HiddenOn, RowToggle.HiddenOff),
        SpineData spine => new("Spine画像", "#bbaaaaff", $"{spine._subfolderID}   {spine._imageID}", RowToggle.Unchanged, RowToggle.Shown),
        SpineChangeAnimationData change => new("Spineアニメーション変更", "#55aaaaff", change._changeObjectName + change._changeAnimationName,
            RowToggle.Unchanged, RowToggle.HiddenOff),
        USMData movie => new("USM作成", "#cfaa1aff", movie._fileName, RowToggle.Unchanged, RowToggle.Shown),
        SoundPlayData sound => new("サウンド再生", "#5cac1aff", $"{sound._TypeID} {sound._cueSheetName} {sound._cueID}",
            RowToggle.Unchanged, RowToggle.HiddenKept),
        LabelSetData label => new("ラベル名と値", "#1caf1aff", $"{label._labelName} {label._labelValue}", RowToggle.HiddenOff, RowToggle.HiddenOff),
        LabelEndData label => new("ラベルの終端", "#aca1b0ff", label._labelName, RowToggle.HiddenOff, RowToggle.HiddenOff),
        LabelComparisonData label => new("ラベルの状態を判断して分岐", "#aca1b0ff",
            $"{label._labelName} {label._labelComparison} {label._labelValue}", RowToggle.HiddenOff, RowToggle.HiddenOff),
        BranchMessageData branch => new("会話選択", "#acd1b0ff", string.Concat(branch._branchList.Select(choice => choice._message + " ")),
            RowToggle.HiddenOn, RowToggle.HiddenOff),
        TextAndColorChangeData text => new("テキストと色変更", "#ddbbffff", $"{text._message} {text._colorChange}", RowToggle.Unchanged, RowToggle.HiddenOff),
        GroupChangeColorData group => new("グループ色変更", "#dd88ffff",
            $"{group._changeSearchName} {group._changeSearchExceptName} {group._changeColor}", RowToggle.Unchanged, RowToggle.HiddenOff),
        PGUIVertexAnimationImageData swaying => new("頂点アニメーション", "#dd3388ff", swaying._fileName, RowToggle.Unchanged, RowToggle.Shown),
        _ => throw new ArgumentOutOfRangeException(nameof(record), record.GetType().Name),
    };
}

/// <summary>What a row does with one of its two toggles for a kind.</summary>
public enum RowToggle
{
    /// <summary>Shows the record's flag, as the row set it.</summary>
    Unchanged,

    /// <summary>
    /// Given only for self-delete, and only to the kinds that create an object: text, picture,
    /// Spine, movie and vertex animation.
    /// </summary>
    Shown,

    /// <summary>Hidden, and fixing the flag at 1 while the row shows the record.</summary>
    HiddenOn,

    /// <summary>
    /// The counterpart of HiddenOn for a flag of 0. Of gives it for both toggles of the label
    /// kinds, and for the self-delete of waits, choices and the kinds that change or delete an
    /// object, except moves, which leave theirs Unchanged.
    /// </summary>
    HiddenOff,

    /// <summary>Hidden, with the flag left as it was.</summary>
    HiddenKept,
}
