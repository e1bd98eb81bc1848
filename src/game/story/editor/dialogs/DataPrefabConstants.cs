/*
 * Maps a kind of script command to the resource path of its dialog and to its caption. The paths
 * must agree with the Resource attributes on the dialogs' Build methods, which start from the same
 * folder constant, so a renamed panel has to change in both places.
 */
namespace Brevane.Game;

/// <summary>The templates of the editor's dialogs, and the list captions of the kinds.</summary>
public static class DataPrefabConstants
{
    /// <summary>
    /// This has to stay a compile-time constant, because the dialogs use it inside attribute
    /// arguments.
    /// </summary>
    public const string ConfigFolder = "Prefab/StoryEdit/";

    /// <summary>
    /// The switch is evaluated before the folder is put in front, so SPINE_CHANGE_ANIMATION gives
    /// "Prefab/StoryEdit/SpineAnimationChangeConfigPanel". A kind without an arm throws, so a new
    /// dialog needs its arm here.
    /// </summary>
    public static string ConfigPanel(ScriptDataManager.SCRIPT_ID kind) => ConfigFolder + kind switch
    {
        ScriptDataManager.SCRIPT_ID.TEXT_NORMAL => "TextConfigPanel",
        ScriptDataManager.SCRIPT_ID.TEXT_CHANGE => "TextChangeConfigPanel",
        ScriptDataManager.SCRIPT_ID.IMAGE_NORMAL => "ImageConfigPanel",
        ScriptDataManager.SCRIPT_ID.IMAGE_CHANGE => "ImageChangeConfigPanel",
        ScriptDataManager.SCRIPT_ID.POSITION_MOVE => "PositionMoveConfigPanel",
        ScriptDataManager.SCRIPT_ID.CHANGE_SCALE => "ChangeScaleConfigPanel",
        ScriptDataManager.SCRIPT_ID.CHANGE_COLOR => "ChangeColorConfigPanel",
        ScriptDataManager.SCRIPT_ID.DELETE_ORDER => "DeleteOrderConfigPanel",
        ScriptDataManager.SCRIPT_ID.FORCE_WAIT => "ForceWaitConfigPanel",
        ScriptDataManager.SCRIPT_ID.SPINE_OBJECT => "SpineConfigPanel",
        ScriptDataManager.SCRIPT_ID.SPINE_CHANGE_ANIMATION => "SpineAnimationChangeConfigPanel",
        ScriptDataManager.SCRIPT_ID.USM_OBJECT => "USMConfigPanel",
        ScriptDataManager.SCRIPT_ID.SOUND_PLAY_ORDER => "SoundPlayConfigPanel",
        ScriptDataManager.SCRIPT_ID.LABEL_SET => "LabelSetConfigPanel",
        ScriptDataManager.SCRIPT_ID.LABEL_END => "LabelEndConfigPanel",
        ScriptDataManager.SCRIPT_ID.LABEL_COMPARISON => "LabelComparisonConfigPanel",
        ScriptDataManager.SCRIPT_ID.BRANCH_MESSAGE => "BranchMessageConfigPanel",
        ScriptDataManager.SCRIPT_ID.TEXT_AND_COLOR_CHANGE => "TextAndColorChangeConfigPanel",
        ScriptDataManager.SCRIPT_ID.GROUP_CHANGE_COLOR => "GroupChangeColorConfigPanel",
        ScriptDataManager.SCRIPT_ID.PGUI_VERTEX_ANIMATION => "PGUIVertexAnimationConfigPanel",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The caption belongs to a record's row look, so a record of the kind is obtained just to ask
    /// for it.
    /// </summary>
    public static string Caption(ScriptDataManager.SCRIPT_ID kind) => RowLook.Of(ScriptDataManager.GetClone((int)kind)).Caption;
}
