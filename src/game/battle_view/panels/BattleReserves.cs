namespace Brevane.Game;

/// <summary>
/// The units that wait in reserve. A reserve enters only when a fighting unit falls, so the field alone never shows it;
/// this plate beside the panels does, until each has entered, and comes back with them after a continue.
/// </summary>
public sealed partial class BattleReserves : Component
{
    public Node _Plate = null!;
    public List<Node> _Seats = [];
    internal List<RawImage> _Faces = [];
    List<string> _shown = [];

    /// <summary>The ids of the units that the plate shows, in slot order.</summary>
    public IReadOnlyList<string> Shown => _shown;

    /// <summary>The reserves that have not entered, in slot order.</summary>
    public static List<BattleUnit> Waiting(BattleView view) => [.. view.Units.Where(IsWaiting)];

    static bool IsWaiting(BattleUnit unit) => !unit._isBattle && unit.statusInfo.unitId != null;

    // Asked every frame, so it compares the plate with the reserves without building a list.
    bool ShowsWaiting(BattleView view)
    {
        var seat = 0;
        foreach (var node in view._UnitGroupList)
        {
            var unit = node.Get<BattleUnit>();
            if (!IsWaiting(unit))
                continue;
            if (seat == _shown.Count || _shown[seat] != unit.statusInfo.unitId)
                return false;
            seat++;
        }
        return seat == _shown.Count;
    }

    protected override void OnUpdate()
    {
        if (BattleView.Existing is not { } view || ShowsWaiting(view))
            return;
        var waiting = Waiting(view);
        _shown = [.. waiting.Select(unit => unit.statusInfo.unitId)];
        _Plate.SetActive(waiting.Count > 0);
        for (var seat = 0; seat < _Seats.Count; seat++)
        {
            _Seats[seat].SetActive(seat < waiting.Count);
            if (seat < waiting.Count)
            {
                var id = waiting[seat].statusInfo.unitId;
                BattlePictures.Load(this, _Faces[seat], FileType.Unit, id, id, FileConstants.FILE_OPTION_ICON, false);
            }
        }
    }
}
