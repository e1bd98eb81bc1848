/*
 * Places a quest group's marker at the group's own coordinates and, when tapped, hands the group
 * kept by Init to QuestMapView, which posts the request for it.
 */
namespace Brevane.Game;

/// <summary>A group's place on the map.</summary>
public sealed partial class QuestMapPointerButton : Component
{
    Node _EmphasisCircle = null!;
    Text _PointName = null!;
    Text _GroupNumber = null!;
    UserQuestDto.QuestGroupInfo _QuestGroupInfo = new();

    /// <param name="index">Not used.</param>
    public void Init(UserQuestDto.QuestGroupInfo group, int index)
    {
        _QuestGroupInfo = group;
        _PointName.Value = group.title;
        _GroupNumber.Value = group.quest_group_no;
        Node.LocalPosition = new(group.x_position, group.y_position);
    }

    public void OnClickButton()
    {
        Sound.Click();
        QuestMapView.Instance.ToQuestListView(_QuestGroupInfo);
    }

    /// <summary>
    /// Init leaves the circle alone; QuestMapView.CreateMapPointer lights it on the last pointer.
    /// </summary>
    public void ActiveEmphasisCircle(bool active) => _EmphasisCircle.SetActive(active);
}
