/*
 * Holds the target's name, timing and end scale of a scaling command, which ScriptChangeScale
 * turns into a tween.
 */
namespace Brevane.Game;

/// <summary>Scales an object.</summary>
public sealed partial class ChangeScaleData : ScriptBaseData
{
    public string _changeObjectName = "";

    /// <summary>Seconds, as is the duration.</summary>
    public float _delay;

    public float _duration = 1;
    /// <summary>
    /// The scale to end at, not a factor: 2 takes an object at 1.5 to 2. Left at 0, it shrinks the
    /// object to nothing.
    /// </summary>
    public float _scalex;
    public float _scaley;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.CHANGE_SCALE;

    public override void MainControlScript() => NewCarrier<ScriptChangeScale>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _changeObjectName);
        fields.Real(ref _delay);
        fields.Real(ref _duration);
        fields.Real(ref _scalex);
        fields.Real(ref _scaley);
    }
}
