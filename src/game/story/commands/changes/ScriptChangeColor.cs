/*
 * Finds the named object, records the command's end colour on it and starts a colour tween on its
 * graphic.
 */
namespace Brevane.Game;

public sealed class ScriptChangeColor : ScriptBaseControl
{
    public void Init(ChangeColorData data)
    {
        var target = Target<ScriptBaseControl>(data._changeObjectName);
        if (target is ScriptUSM)
            Log.Info("USMに色変更命令は今のところできないです...");
        else if (target != null)
            ChangeColor(data, target);
        RemoveCarrier();
    }

    static void ChangeColor(ChangeColorData data, ScriptBaseControl search_object)
    {
        if (search_object.Recolored is not { } graphic)
            return;
        var own = new Color(data._redTo, data._greenTo, data._blueTo, data._alphaTo);
        // Recorded even before the fade has run, because a later group change multiplies the last
        // entry by its tint.
        search_object._changeColorList.Add(own);

        var start = data._nowOrFrom ? new Color(data._red, data._green, data._blue, data._alpha) : graphic.Color;
        // A fade from a given colour ends at exactly the colour given; one from the present colour
        // ends at that colour times the group tint.
        var end = data._nowOrFrom ? own : own * search_object._groupChangeColor;
        Animate<ColorTween, Color>(graphic.Node, start, end, data._delay, data._duration);
        if (graphic is PGUIVertexAnimationImage swaying && data is { _nowOrFrom: false, _delay: <= 0, _duration: <= 0 })
            swaying.Recolor(end);
    }
}
