/*
 * Ties each command kind's number to its position in a list of prototypes. A story's loader picks
 * a record by its id through GetClone, which creates a new blank one of the prototype's type, and
 * the record then fills itself from a file or a row. The prototypes stay private and unfilled.
 */
namespace Brevane.Game;

/// <summary>The kinds of story command, and a blank record for each.</summary>
public static class ScriptDataManager
{
    /// <summary>
    /// The index must equal the SCRIPT_ID value: GetClone(4) takes the fifth entry,
    /// PositionMoveData, whose Kind is POSITION_MOVE = 4. Inserting or reordering entries would
    /// make ids create the wrong kind.
    /// </summary>
    static readonly List<ScriptBaseData> _prototypeScriptDataList =
    [
        new TextData(),
        new TextChangeData(),
        new ImageData(),
        new ImageChangeData(),
        new PositionMoveData(),
        new ChangeScaleData(),
        new ChangeColorData(),
        new DeleteOrderData(),
        new ForceWaitData(),
        new SpineData(),
        new SpineChangeAnimationData(),
        new USMData(),
        new SoundPlayData(),
        new LabelSetData(),
        new LabelEndData(),
        new LabelComparisonData(),
        new BranchMessageData(),
        new TextAndColorChangeData(),
        new GroupChangeColorData(),
        new PGUIVertexAnimationImageData(),
    ];

    /// <summary>
    /// WriteFile stores these numbers at the head of each record, so renumbering one makes existing
    /// files unreadable.
    /// </summary>
    public enum SCRIPT_ID
    {
        TEXT_NORMAL = 0,
        TEXT_CHANGE = 1,
        IMAGE_NORMAL = 2,
        IMAGE_CHANGE = 3,
        POSITION_MOVE = 4,
        CHANGE_SCALE = 5,
        CHANGE_COLOR = 6,
        DELETE_ORDER = 7,
        FORCE_WAIT = 8,
        SPINE_OBJECT = 9,
        SPINE_CHANGE_ANIMATION = 10,
        USM_OBJECT = 11,
        SOUND_PLAY_ORDER = 12,
        LABEL_SET = 13,
        LABEL_END = 14,
        LABEL_COMPARISON = 15,
        BRANCH_MESSAGE = 16,
        TEXT_AND_COLOR_CHANGE = 17,
        GROUP_CHANGE_COLOR = 18,
        PGUI_VERTEX_ANIMATION = 19,
    }

    /// <exception cref="ArgumentOutOfRangeException">There is no such kind.</exception>
    public static ScriptBaseData GetClone(int id) => _prototypeScriptDataList[id].Clone();
}
