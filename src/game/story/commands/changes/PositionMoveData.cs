namespace Brevane.Game;

/// <summary>Moves an object, and may change its drawing order.</summary>
public sealed partial class PositionMoveData : ScriptBaseData
{
    /// <summary>As both coordinates, keeps the object where it is.</summary>
    public const float Stay = 9999;

    public string _changeObjectName = "";

    /// <summary>Seconds, as is the duration.</summary>
    public float _delay;

    public float _duration = 1;
    public float _movex;
    public float _movey;
    public int _depth;
    public bool _depthChange;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.POSITION_MOVE;

    public override void MainControlScript() => NewCarrier<ScriptPositionMove>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _changeObjectName);
        fields.Real(ref _delay);
        fields.Real(ref _duration);
        fields.Real(ref _movex);
        fields.Real(ref _movey);
        fields.Int(ref _depth);
        fields.Flag(ref _depthChange);
    }
}
