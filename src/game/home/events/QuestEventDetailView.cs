/*
 * Fills the event's top page from the event part of the cached quest reply and handles its
 * buttons. Init is the way in: it resets the page, opens the description by itself the first time,
 * then runs the setters one after another. The setters rely on Reset having hidden and emptied
 * everything, since several only switch things on. Parts that not every layout has are nullable,
 * and the setters pass over them when absent. The button handlers mostly hand over to
 * QuestSceneManager or GlobalMenu.
 */
namespace Brevane.Game;

/// <summary>An event's top page: its art, the way into its quests, its items, boss, points and rank, and its buttons.</summary>
public sealed partial class QuestEventDetailView : Component
{
    /// <summary>
    /// Start of the preference key; the quest group id follows, so each event group remembers for
    /// itself whether its description was shown.
    /// </summary>
    public const string BannerPreference = "quest_event_banner_";
    const string Layout1 = "1";
    const string Layout2 = "2";
    /// <summary>
    /// Upper limits for the cells made by SetEventItem; further items in the reply are not shown.
    /// </summary>
    const int ItemsOfLayout1 = 4;
    const int ItemsOfOthers = 2;

    RawImage _EventBg = null!;
    Text _EventScore = null!;
    Node _EventScoreArea = null!;
    /// <summary>
    /// Set only by layout "2", the one that builds a rank plate.
    /// </summary>
    Text? _MyRanking;
    Template _EventItem = null!;
    Node _EventItemParent = null!;
    Node _EventItemBox = null!;
    Text? _EventBossHp;
    Image? _EventBossHpGauge;
    Node? _EventBossHpParent;
    Node? _EventPushImage;
    Node _EventItemGetImage = null!;
    RawImage _TapArea = null!;
    Node _GachaButton = null!;
    Node _ShopButton = null!;
    Node _RankingButton = null!;
    Node _RewardButton = null!;
    Node _DescriptionButton = null!;
    /// <summary>
    /// Cells made by SetEventItem, kept so that Reset can destroy them; without it a second Init
    /// would add to the old ones.
    /// </summary>
    readonly List<Node> _EventItemList = [];

    /// <summary>
    /// Without a reply this is a new empty event, so the setters can read it without null checks on
    /// the event itself.
    /// </summary>
    static UserQuestDto.EventInfo Event => ApiCommonDto.userQuestInfo?.event_info ?? new();

    static string GroupId => ApiCommonDto._questGroupId;

    public void Init()
    {
        Reset();
        var key = BannerPreference + GroupId;
        // An event without banners is not marked as seen, so the description can still open by
        // itself if banners come later.
        if (Event.banner_list is { Count: > 0 } && Preferences.GetInt(key, 0) == 0)
        {
            // The popup turns this indicator off again once its first banner has loaded.
            CommonLoading.Instance.SetLoadingActive(true);
            // Marked and saved before the popup opens, so leaving in the middle does not bring it
            // up again by itself.
            Preferences.SetInt(key, 1);
            Preferences.Save();
            QuestSceneManager.Instance.ToEventDescriptionView(true, true);
        }
        LoadBgImage(_ => { });
        SetButtons();
        SetEventItem();
        SetBossHp();
        SetScore();
    }

    public void Reset()
    {
        // Layouts "1" and "2" go without the footer; any other view type, also a missing one, has
        // it.
        QuestSceneManager.Instance.SetActiveFooter(Event.view_type_id is not (Layout1 or Layout2));
        // A load still under way is given up before the art is emptied and made transparent.
        HttpTextureManager.Abandon(_EventBg);
        (_EventBg.Texture, _EventBg.Color) = (null, Color.White.WithAlpha(0));
        _EventScore.Value = "";
        _EventScoreArea.SetActive(false);
        foreach (var cell in _EventItemList)
            cell.Destroy();
        _EventItemList.Clear();
        _EventItemBox.SetActive(false);
        _EventBossHp?.Value = "";
        _EventBossHpParent?.SetActive(false);
        _EventBossHpGauge?.Fill = 0;
        ShowOnly(null, _GachaButton, _ShopButton, _RankingButton, _RewardButton, _EventItemGetImage, _TapArea.Node);
        _EventPushImage?.SetActive(false);
        QuestSceneManager.Instance.QuestEventTitleView.SetActive(false);
    }

    public void LoadBgImage(Action<bool> callback)
    {
        // Only the event's art reports to the callback; the entry picture loads beside it without
        // notice.
        var loader = new HttpTextureManager(this);
        loader.UrlLoadTexture(EventPicture(FileLoadType.DOWNLOAD, FileConstants.FILE_OPTION_BG), _EventBg, isAlphaEnable: true, callback);
        loader.UrlLoadTexture(EventPicture(FileLoadType.LOCAL, EntryOption), _TapArea, isAlphaEnable: true);
    }

    /// <summary>The entry picture's name option; it is fetched by its address, so it is not among the listed contents.</summary>
    public const string EntryOption = "_event" + FileConstants.FILE_OPTION_BUTTON;

    public void SetButtons()
    {
        var info = Event;
        _EventPushImage?.SetActive(false);
        _TapArea.SetActive(false);
        // The way into the quests exists only while the event is open, and the tag on it only in
        // the usual layout "0".
        if (info.event_open_flag == "1")
        {
            _TapArea.SetActive(true);
            _EventPushImage?.SetActive(info.view_type_id == "0");
        }
        _EventItemGetImage.SetActive(info.reward_flag == "1");
        _DescriptionButton.SetActive(info.banner_list is { Count: > 0 });
        // Either kind of reward, by rank or by points, is enough to offer the list.
        _RewardButton.SetActive(info.ranking_reward_list is { Count: > 0 } || info.point_reward_list is { Count: > 0 });
        _RankingButton.SetActive(info.ranking_flag == "1");
        _GachaButton.SetActive(info.gacha_flag == "1");
        // The gacha takes precedence: with both flags at "1" only the gacha button shows.
        _ShopButton.SetActive(info.gacha_flag != "1" && info.shop_flag == "1");
    }

    public void SetEventItem()
    {
        var items = Event.item_list ?? [];
        if (items.Count == 0)
        {
            _EventItemBox.SetActive(false);
            return;
        }
        _EventItemBox.SetActive(true);
        var isLayout1 = Event.view_type_id == Layout1;
        // Layout "1" sets the count and loads the icon from here, while the others leave both to
        // the cell's own SetItem.
        foreach (var item in items.Take(isLayout1 ? ItemsOfLayout1 : ItemsOfOthers))
        {
            var cell = _EventItem.Instantiate(_EventItemParent);
            cell.SetActive(true);
            var view = cell.Get<QuestEventItem>();
            if (isLayout1)
            {
                view.SetItemCount(item.item_count);
                if (view.Icon is { } icon)
                    LoadItemImage(item.item_id, icon);
            }
            else
                view.SetItem(item.item_id, item.item_count);
            _EventItemList.Add(cell);
        }
    }

    public void SetBossHp()
    {
        // Without a maximum there is no boss to show, and the panel stays hidden as Reset left it.
        if (Event.parent_boss_info is not { max_hp: { Length: > 0 } maxHp, hp: var hp })
            return;
        _EventBossHpParent?.SetActive(true);
        _EventBossHp?.Value = Spaced(Grouped(hp));
        // The gauge takes the remaining share: 250 of 1000 gives 0.25. If a text is no number or
        // the maximum is 0, the division is skipped and the gauge stays at the 0 from Reset.
        if (double.TryParse(hp, System.Globalization.CultureInfo.InvariantCulture, out var left)
            && double.TryParse(maxHp, System.Globalization.CultureInfo.InvariantCulture, out var most) && most > 0)
            _EventBossHpGauge?.Fill = (float)(left / most);
    }

    public void SetScore()
    {
        var info = Event;
        // Layout "2" always shows its plates, with plain grouping such as 12,345 and "-" as the
        // rank of a player who is not in the ranking list.
        if (info.view_type_id == Layout2)
        {
            _EventScore.Value = Grouped(info.point);
            _EventScoreArea.SetActive(true);
            var mine = info.my_ranking_list?.Find(entry => entry.user_id == ApiCommonDto.userQuestInfo?.user_id);
            _MyRanking?.Value = mine == null ? "-" : Grouped(mine.rank);
            _MyRanking?.SetActive(true);
            return;
        }
        // The other layouts hide the plate when the reply has no points. A "0" still counts as
        // points and is shown.
        if (string.IsNullOrEmpty(info.point))
        {
            _EventScoreArea.SetActive(false);
            return;
        }
        _EventScoreArea.SetActive(true);
        _EventScore.Value = Spaced(Grouped(info.point));
    }

    public void OnClickToRanking()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToEventRankingView(true);
    }

    public void OnClickToReward()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToEventRewardView(true);
    }

    public void OnClickToDescription()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToEventDescriptionView(true, false);
    }

    public void OnClickToShop()
    {
        // Set before the menu call, so the group is in place when the shop opens.
        ApiCommonDto._shopGroupId = "4";
        GlobalMenu.Instance.OnShop();
    }

    public void OnClickToGacha()
    {
        // Set before the menu call, so the gacha opens with the box flag already on.
        ApiCommonDto._isBoxGacha = true;
        GlobalMenu.Instance.OnGacha();
    }

    public void OnClickToQuestlist()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToQuestListView();
    }

    public void OnClickGetReward()
    {
        // Checked before anything else, so a tap that is refused neither sounds nor posts a claim.
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        UserQuestEventRewardApi.Instance.PostData();
    }

    public void LoadItemImage(string imageId, RawImage target)
    {
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Item, imageId, FileConstants.EXTENTION_PNG, "", "");
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, target, isAlphaEnable: true);
    }

    /// <summary>A whole number with its thousands parted by commas; a text that is no number stays as it is.</summary>
    public static string Grouped(string? number) =>
        long.TryParse(number, out var value) ? value.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture) : number ?? "";

    /// <summary>Each character after a blank, as the page's number plates space them.</summary>
    public static string Spaced(string text) => string.Concat(text.Select(character => " " + character));

    /// <summary>
    /// The group id serves as both the picture's name and its group, so only the option tells the
    /// art from the entry picture.
    /// </summary>
    static string EventPicture(FileLoadType loadType, string option) =>
        HttpManager.CreateContentsPath(loadType, FileType.QuestEvent, GroupId, FileConstants.EXTENTION_PNG, GroupId, option);
}
