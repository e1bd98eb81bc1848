/*
 * Tests a label and steers the story by the result. A pass does nothing, so the story goes on into
 * the block; a failure has the player seek the label's end.
 */
namespace Brevane.Game;

public sealed class ScriptLabelComparison : ScriptBaseControl
{
    public void Init(LabelComparisonData data)
    {
        switch (Passes(data))
        {
            case false:
                Player.SeachNameEndLabel(data._labelName);
                break;
            case null:
                Log.Warn("スクリプトの指定比較演算子の選択がおかしいです！");
                // An unknown operator gives no answer to follow, so the whole script ends.
                Player.ForceEndScript();
                break;
        }
        RemoveCarrier();
    }

    /// <summary>A label that was never set fails every test. Null for an unknown operator.</summary>
    static bool? Passes(LabelComparisonData data)
    {
        // Checked before the operator, so an unset label skips the block even when the operator is
        // unknown.
        if (!Player.IsContainLabelName(data._labelName))
            return false;
        var value = Player.GetLabelValue(data._labelName);
        return data._labelComparison switch
        {
            LabelComparisonData.Greater => value > data._labelValue,
            LabelComparisonData.Equal => value == data._labelValue,
            LabelComparisonData.Less => value < data._labelValue,
            _ => null,
        };
    }
}
