/*
 * Links each button of the command chooser to the kind of command it adds. AddButtons pairs 20
 * kinds with the 20 public methods; CommandChooser reads the pairs while the screen is built,
 * taking the caption from the kind and the click action from the method. A click runs AddCommand,
 * which closes the chooser and opens the dialog. A new kind needs a method, an entry in AddButtons
 * and a caption. Its place in the array sets its place among the buttons; the order of the methods
 * has no effect.
 */
using static Brevane.Game.ScriptDataManager;

namespace Brevane.Game;

public sealed partial class EditorToolsManager
{
    public void TextEditConfigButton() => AddCommand(SCRIPT_ID.TEXT_NORMAL);

    /// <summary>
    /// This kind changes the message, speed and font size of an existing box but keeps its colour;
    /// TEXT_AND_COLOR_CHANGE sets the colour too.
    /// </summary>
    public void TextChangeEditConfigButton() => AddCommand(SCRIPT_ID.TEXT_CHANGE);

    public void SpineEditConfigButton() => AddCommand(SCRIPT_ID.SPINE_OBJECT);

    public void SpineAnimationChangeEditConfigButton() => AddCommand(SCRIPT_ID.SPINE_CHANGE_ANIMATION);

    public void ImageEditConfigButton() => AddCommand(SCRIPT_ID.IMAGE_NORMAL);

    public void ImageChangeEditConfigButton() => AddCommand(SCRIPT_ID.IMAGE_CHANGE);

    public void PositionMoveEditConfigButton() => AddCommand(SCRIPT_ID.POSITION_MOVE);

    public void ChangeScaleEditConfigButton() => AddCommand(SCRIPT_ID.CHANGE_SCALE);

    public void ChangeColorEditConfigButton() => AddCommand(SCRIPT_ID.CHANGE_COLOR);

    public void DeleteOrderEditConfigButton() => AddCommand(SCRIPT_ID.DELETE_ORDER);

    public void ForceWaitEditConfigButton() => AddCommand(SCRIPT_ID.FORCE_WAIT);

    public void USMEditConfigButton() => AddCommand(SCRIPT_ID.USM_OBJECT);

    public void SoundEditConfigButton() => AddCommand(SCRIPT_ID.SOUND_PLAY_ORDER);

    public void LabelSetEditConfigButton() => AddCommand(SCRIPT_ID.LABEL_SET);

    public void LabelEndEditConfigButton() => AddCommand(SCRIPT_ID.LABEL_END);

    public void LabelComparisonEditConfigButton() => AddCommand(SCRIPT_ID.LABEL_COMPARISON);

    public void BranchMessageEditConfigButton() => AddCommand(SCRIPT_ID.BRANCH_MESSAGE);

    public void TextAndColorChangeEditConfigButton() => AddCommand(SCRIPT_ID.TEXT_AND_COLOR_CHANGE);

    public void ChangeGroupColorEditConfigButton() => AddCommand(SCRIPT_ID.GROUP_CHANGE_COLOR);

    /// <summary>
    /// Without a file name a command of this kind shows nothing, whereas IMAGE_NORMAL then shows a
    /// white rectangle.
    /// </summary>
    public void VertexAnimationEditConfigButton() => AddCommand(SCRIPT_ID.PGUI_VERTEX_ANIMATION);

    /// <summary>The chooser's buttons, one for each kind, in the order of the kinds.</summary>
    (SCRIPT_ID Kind, Action Add)[] AddButtons =>
    [
        (SCRIPT_ID.TEXT_NORMAL, TextEditConfigButton),
        (SCRIPT_ID.TEXT_CHANGE, TextChangeEditConfigButton),
        (SCRIPT_ID.IMAGE_NORMAL, ImageEditConfigButton),
        (SCRIPT_ID.IMAGE_CHANGE, ImageChangeEditConfigButton),
        (SCRIPT_ID.POSITION_MOVE, PositionMoveEditConfigButton),
        (SCRIPT_ID.CHANGE_SCALE, ChangeScaleEditConfigButton),
        (SCRIPT_ID.CHANGE_COLOR, ChangeColorEditConfigButton),
        (SCRIPT_ID.DELETE_ORDER, DeleteOrderEditConfigButton),
        (SCRIPT_ID.FORCE_WAIT, ForceWaitEditConfigButton),
        (SCRIPT_ID.SPINE_OBJECT, SpineEditConfigButton),
        (SCRIPT_ID.SPINE_CHANGE_ANIMATION, SpineAnimationChangeEditConfigButton),
        (SCRIPT_ID.USM_OBJECT, USMEditConfigButton),
        (SCRIPT_ID.SOUND_PLAY_ORDER, SoundEditConfigButton),
        (SCRIPT_ID.LABEL_SET, LabelSetEditConfigButton),
        (SCRIPT_ID.LABEL_END, LabelEndEditConfigButton),
        (SCRIPT_ID.LABEL_COMPARISON, LabelComparisonEditConfigButton),
        (SCRIPT_ID.BRANCH_MESSAGE, BranchMessageEditConfigButton),
        (SCRIPT_ID.TEXT_AND_COLOR_CHANGE, TextAndColorChangeEditConfigButton),
        (SCRIPT_ID.GROUP_CHANGE_COLOR, ChangeGroupColorEditConfigButton),
        (SCRIPT_ID.PGUI_VERTEX_ANIMATION, VertexAnimationEditConfigButton),
    ];

    /// <summary>The dialog for a new command of a kind, over the closed chooser.</summary>
    void AddCommand(SCRIPT_ID kind)
    {
        // The chooser is only hidden, so OpenCommandChooser can show the same node again.
        _commandChooser.SetActive(false);
        // Passes the kind alone; this method itself puts nothing into the list.
        BaseConfig.Add(kind);
    }
}
