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
    public static List<BattleUnit> Waiting(BattleView view) =>
        [.. view.Units.Where(unit => !unit._isBattle && unit.statusInfo.unitId != null)];

    protected override void OnUpdate()
    {
        if (BattleView.Existing is not { } view)
            return;
        var waiting = Waiting(view);
        if (waiting.Select(unit => unit.statusInfo.unitId).SequenceEqual(_shown))
            return;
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
