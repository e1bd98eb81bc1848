/*
 * Shows the rewards of one claim as a row of icons in a popup. Build makes the panel with an empty
 * row container and a hidden template; Init then clears the container's earlier rows, copies the
 * template once per reward and fills each icon through the static helpers of
 * QuestEventRewardPopupView. Closing goes through QuestSceneManager, which is told to turn the
 * view off.
 */
namespace Brevane.Game;

/// <summary>What a claim has just handed out.</summary>
public sealed class QuestRewardRecievePopupView : QuestPopupBase
{
    public const string Received = "報酬を受け取りました";

    Template rewardItem = null!;
    Node rewardItemParent = null!;
    readonly List<Node> _RewardItemList = [];

    public void Init(UserQuestDto.UserQuestEventReward userQuestEventReward)
    {
        // Rows of an earlier claim go first, or they would stand beside the new ones. A null
        // reward_list then leaves the popup empty.
        Reset();
        OverlayButton.Clicked.Replace(OnClickClose);
        foreach (var reward in userQuestEventReward.reward_list ?? [])
        {
            var row = rewardItem.Instantiate(rewardItemParent);
            // The template is built hidden, so each copy has to be switched on.
            row.SetActive(true);
            var icon = row.Below<CommonIconView>(includeHidden: true).First();
            QuestEventRewardPopupView.ShowReward(icon, reward.file_type_id, reward.image_id, reward.rarity, reward.attribute_id,
                reward.weapon_type_id, reward.reward_count);
            QuestEventRewardPopupView.SetScore(icon, reward.reward_count);
            icon.SetName(reward.reward_name);
            _RewardItemList.Add(row);
        }
    }

    public void Reset() => DestroyRows(_RewardItemList);

    public void OnClickClose()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToEventRewardRecieveView(false);
    }

    internal static Node Build()
    {
        var popup = new QuestRewardRecievePopupView
        {
            rewardItem = new(() => Box(CommonIconView.Build(120, IconParts.Marks | IconParts.Name).Top(0).Holding(
                Label("", Theme.Body).Edged().Named("Score").BottomRight(-4, -6))).Sized(144, 200).Hidden()),
        };
        return Popup(popup, Panel(
                Display(Received, Theme.SheetTitle).Top(28),
                Divider(900).Top(96),
                CloseButton(popup.OnClickClose).TopRight(20, 18),
                Row(Theme.Unit).Named("Rewards").Top(150).As(out popup.rewardItemParent),
                Caption("受け取った報酬はすぐに使えます").Bottom(28))
            .Sized(1100, 520));
    }
}
