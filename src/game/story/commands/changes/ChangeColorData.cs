namespace Brevane.Game;

/// <summary>Fades an object to a colour.</summary>
public sealed partial class ChangeColorData : ScriptBaseData
{
    public string _changeObjectName = "";

    /// <summary>Seconds, as is the duration.</summary>
    public float _delay;

    public float _duration = 1;
    public float _red = 1;
    public float _green = 1;
    public float _blue = 1;
    public float _alpha = 1;
    public float _redTo = 1;
    public float _greenTo = 1;
    public float _blueTo = 1;
    public float _alphaTo = 1;

    /// <summary>True starts from the colour given here, false from the one that the object has.</summary>
    public bool _nowOrFrom;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.CHANGE_COLOR;

    public override void MainControlScript() => NewCarrier<ScriptChangeColor>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _changeObjectName);
        fields.Real(ref _delay);
        fields.Real(ref _duration);
        fields.Real(ref _red);
        fields.Real(ref _green);
        fields.Real(ref _blue);
        fields.Real(ref _alpha);
        fields.Real(ref _redTo);
        fields.Real(ref _greenTo);
        fields.Real(ref _blueTo);
        fields.Real(ref _alphaTo);
        fields.Flag(ref _nowOrFrom);
    }
}
