namespace Brevane.Game;

/// <summary>What a claim has just handed out.</summary>
public sealed class QuestRewardRecievePopupView : QuestPopupBase
{
    Template rewardItem = null!;
    Node rewardItemParent = null!;
    readonly List<Node> _RewardItemList = [];

    public void Init(UserQuestDto.UserQuestEventReward userQuestEventReward)
    {
        Reset();
        OverlayButton.Clicked.Replace(OnClickClose);
        foreach (var reward in userQuestEventReward.reward_list ?? [])
        {
            var row = rewardItem.Instantiate(rewardItemParent);
            row.SetActive(true);
            var icon = row.Get<CommonIconView>();
            QuestEventRewardPopupView.ShowReward(icon, reward.file_type_id, reward.image_id, reward.rarity, reward.attribute_id,
                reward.weapon_type_id, reward.reward_count);
            QuestEventRewardPopupView.SetScore(icon, reward.reward_count);
            icon.SetName(reward.reward_name);
            _RewardItemList.Add(row);
        }
    }

    public void Reset()
    {
        foreach (var row in _RewardItemList)
            row.Destroy();
        _RewardItemList.Clear();
    }

    public void OnClickClose()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToEventRewardRecieveView(false);
    }

    internal static Node Build()
    {
        var popup = new QuestRewardRecievePopupView
        {
            rewardItem = new(() => CommonIconView.Build(132, IconParts.Marks | IconParts.Name).Holding(
                Label("", 30).Edged().Named("Score").BottomRight(-6, -10)).Hidden()),
        };
        return Popup(popup, Panel(
                Display("報酬を受け取りました", 44).Top(28),
                Divider(900).Top(96),
                CloseButton(popup.OnClickClose).TopRight(20, 18),
                Grid(5, new(170, 230), Theme.Unit).Top(140).As(out popup.rewardItemParent),
                Caption("受け取った報酬はすぐに使えます").Bottom(28))
            .Sized(1100, 720));
    }
}
