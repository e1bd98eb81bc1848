namespace Brevane.Game;

/// <summary>
/// Badges of the effects in force on an actor, each object named by its effect type. Also serves as one short-lived
/// badge that destroys itself.
/// </summary>
public sealed class BattleStateIcon : Component
{
    public const string TemplatePath = "Prefab/Battle/BattleStateIcon";

    public List<Node> _StateList = [];

    /// <summary>Several effects of one type share one badge; a type without a badge shows nothing.</summary>
    public void SetActive(int effectTypeId, bool active)
    {
        var name = effectTypeId.ToString();
        foreach (var icon in _StateList.Where(icon => icon.Name == name))
            icon.SetActive(active);
    }

    public void AllUnActive() => _StateList.ForEach(icon => icon.SetActive(false));

    public void TimerDestory(double waiteTime) => After((float)waiteTime, Node.Destroy);

    /// <summary>A row of hidden badges, one for every effect type that has one; shown ones close up from the left.</summary>
    public static Node Row(float side = 40)
    {
        var set = new BattleStateIcon();
        var row = Kit.Row(2, StateMarks.All.Where(mark => mark.Type != StateMarks.Miss).Select(mark => Badge(mark.Type, side).Hidden()));
        set._StateList = [.. row.Children];
        return row.Named("StateIcons").With(set);
    }

    static Node Badge(int type, float side) => Art(StateMarks.Icon(type)).Named(type.ToString()).Sized(side);

    // The single badge shows whichever state its maker switches on.
    [Resource(TemplatePath)]
    static Node Single()
    {
        var set = new BattleStateIcon();
        var holder = Box(StateMarks.All.Where(mark => mark.Type != StateMarks.Miss).Select(mark => Badge(mark.Type, 56).Hidden())).Sized(56);
        set._StateList = [.. holder.Children];
        return holder.Named("BattleStateIcon").With(set).PopsIn();
    }
}
