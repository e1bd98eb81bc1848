/*
 * Describes a text box for ScriptText, which keeps this record and changes it: the player's name
 * is put into _message at the start, and a text change overwrites message, speed and font size.
 */
namespace Brevane.Game;

/// <summary>Creates a text box that types itself out.</summary>
public sealed partial class TextData : ScriptBaseData
{
    public string _message = "";
    public int _x;
    public int _y;
    public int _sizex;
    public int _sizey;
    public int _fontsize;

    /// <summary>Characters a second.</summary>
    public int _speed;

    public float _red;
    public float _green;
    public float _blue;
    public float _alpha;
    public int _depth;

    /// <summary>1: the message also goes to the log.</summary>
    public int _addLog;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_NORMAL;

    public override void MainControlScript() => NewCarrier<ScriptText>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        // A source row with the cells -65,-260,1500,165,48,100,0,0,0,0 after the name gives a box
        // of 1500 by 165, font size 48, 100 characters a second and alpha 0, so its text is unseen
        // until a colour change.
        fields.Int(ref _x);
        fields.Int(ref _y);
        fields.Int(ref _sizex);
        fields.Int(ref _sizey);
        fields.Int(ref _fontsize);
        fields.Int(ref _speed);
        fields.WholeReal(ref _red);
        fields.WholeReal(ref _green);
        fields.WholeReal(ref _blue);
        fields.WholeReal(ref _alpha);
        fields.Int(ref _depth);
        fields.Utf8(ref _message, CellRule.Message);
        fields.Int(ref _addLog);
    }
}
