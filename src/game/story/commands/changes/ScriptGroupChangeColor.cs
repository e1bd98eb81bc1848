/*
 * Gives each matching object a group tint and recolours it from the tint and its own last colour.
 * The tint stays on the object, so later colour changes that start from the present colour take it
 * in too.
 */
namespace Brevane.Game;

public sealed class ScriptGroupChangeColor : ScriptBaseControl
{
    public void Init(GroupChangeColorData data)
    {
        var members = Player.SearchNameContainsObjectList(data._changeSearchName);
        foreach (var member in members.SelectMany(node => node.GetAll<ScriptBaseControl>()))
        {
            // The excepted object goes back to white, which is no tint. For the others, a colour
            // text that cannot be parsed leaves the earlier tint in force.
            if (member.Node.Name == data._changeSearchExceptName)
                member._groupChangeColor = Color.White;
            else if (Color.TryParse(data._changeColor, out var tint))
                member._groupChangeColor = tint;

            if (member is ScriptUSM)
                Log.Info("USMは現状色変更　できない仕様です");
            else
                ChangeColor(member);
        }
        RemoveCarrier();
    }

    /// <summary>Immediate, unless a fade is under way: that one keeps its timing and heads for the new colour.</summary>
    static void ChangeColor(ScriptBaseControl seached_object)
    {
        if (seached_object.Recolored is not { } graphic)
            return;
        // Built from the object's own colour, not the one on screen, so tints replace each other:
        // red 0.8 under a 0.5 tint gives 0.4, and still 0.4 when the tint is repeated.
        var end = seached_object._changeColorList.LastOrDefault(Color.White) * seached_object._groupChangeColor;
        var running = graphic.Node.TryGet<ColorTween>() is { Enabled: true } fade ? fade : null;
        Animate<ColorTween, Color>(graphic.Node, graphic.Color, end, running?.Delay ?? 0, running?.Duration ?? 0);
        if (running == null)
            (graphic as PGUIVertexAnimationImage)?.Recolor(end);
    }
}
