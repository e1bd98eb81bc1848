namespace Brevane.Game;

/// <summary>Holds the story, whatever the reader taps.</summary>
public sealed partial class ForceWaitData : ScriptBaseData
{
    /// <summary>Seconds. 0 holds until released, and a negative time releases.</summary>
    public float _waitTime;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.FORCE_WAIT;

    protected override int? RowClickFlag => 1;

    public override void MainControlScript() => NewCarrier<ScriptForceWait>().Init(this);

    protected override void Body(ScriptFields fields) => fields.Real(ref _waitTime);
}
