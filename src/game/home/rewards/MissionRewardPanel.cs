/*
 * Shows one claimed mission's title in the reward panel's recycled list.
 */
namespace Brevane.Game;

public sealed class MissionRewardPanel : Component
{
    /// <summary>
    /// Assigned by ClaimedRow while the row is built, before Init can write to it.
    /// </summary>
    internal Text _text = null!;

    public void Init(string message) => _text.Value = message;
}
