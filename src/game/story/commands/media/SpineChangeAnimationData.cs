/*
 * Names a shown skeleton's object and the animation it should loop from now on. Body fixes the
 * stored order: swapping its two lines would read each name as the other.
 */
namespace Brevane.Game;

/// <summary>Switches the animation that a skeleton loops.</summary>
public sealed partial class SpineChangeAnimationData : ScriptBaseData
{
    public string _changeObjectName = "";
    public string _changeAnimationName = "";

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SPINE_CHANGE_ANIMATION;

    public override void MainControlScript() => NewCarrier<ScriptSpineAnimationChange>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _changeObjectName);
        fields.Utf16(ref _changeAnimationName);
    }
}
