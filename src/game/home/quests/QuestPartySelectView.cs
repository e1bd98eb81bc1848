/*
 * Gathers what a battle start needs: quest, support, party and booster. Init has to run first, as
 * it stores the quest that the battle button reads; it also redraws the party, the support card
 * and the boost switch. The party choice lives in ApiCommonDto._deckId, and the boost choice is
 * kept in the preferences as well as here. OnClickToBattle checks the stamina, copies the choices
 * into ApiCommonDto and asks for the battle scene, after which OnUpdate watches for a start that
 * fell through.
 */
namespace Brevane.Game;

/// <summary>The last page before a battle: the support, the party, the booster, and the battle button.</summary>
public sealed partial class QuestPartySelectView : SingletonTarkelFast<QuestPartySelectView>
{
    public const string _BoostItemId = "4040001";
    public const string BoosterPreference = "booster_item";
    const string BoostText = "{0}を消費してこのバトルに限り下記取得を50%アップ。\nプレイヤー経験値・キャラクター経験値・ドロップアイテム・ゴールド";

    QuestPartySliderDeck _QuestPartyDeck = null!;
    Image _DeckNum = null!;
    Template _SupportSelectView = null!;
    Node _ParentSupportSelectView = null!;
    Node? _SupportSelectViewPrefab;
    Node _NonSupportSelect = null!;
    Text _BoostItemNum = null!;
    Text _BoostDescription = null!;
    Node _BoostOnButton = null!;
    Node _BoostOffButton = null!;
    Button offButton = null!;
    RawImage boosterPicture = null!;

    UserQuestDto.QuestInfo? _QuestInfo;
    public string friendUserId { get; private set; } = "0";
    public string friendUnitId { get; private set; } = "0";
    public bool _IsBoostOn { get; private set; }

    // Set from the battle button until the switch has either left the scene or given up.
    bool isStarting;

    static List<DeckEntity.DeckInfo> Decks => ApiCommonDto.userQuestInfo?.deck_list ?? [];

    public void Init(UserQuestDto.QuestInfo questInfo, UserInfoEntity.FriendInfo? friendInfo)
    {
        _QuestInfo = questInfo;
        // The former card goes first; otherwise each Init with a support would stack another one
        // in the same parent.
        _SupportSelectViewPrefab?.Destroy();
        _SupportSelectViewPrefab = null;
        _NonSupportSelect.SetActive(false);
        ShowDeck();
        if (friendInfo != null)
        {
            _SupportSelectViewPrefab = _SupportSelectView.Instantiate(_ParentSupportSelectView);
            _SupportSelectViewPrefab.Stretch().SetActive(true);
            // The card is only for display on this page, so its button must not answer taps.
            _SupportSelectViewPrefab.Get<Button>().Enabled = false;
            _SupportSelectViewPrefab.Get<QuestSupportSelectButton>().Init(friendInfo);
            (friendUserId, friendUnitId) = (friendInfo.user_id, friendInfo.unit_id);
        }
        else
        {
            _NonSupportSelect.SetActive(true);
            // "0" in both ids means no support, and it is passed on as such when the battle
            // starts.
            friendUserId = friendUnitId = "0";
        }
        SetBoostItem();
    }

    public void SetBoostItem()
    {
        if (ApiCommonDto.userQuestInfo?.item_list?.Find(item => item.item_id == _BoostItemId) is not { } booster)
            return;
        _BoostDescription.Value = string.Format(BoostText, booster.item_name);
        SetImage(booster.item_id, boosterPicture);
        var count = Numbers.Int(booster.item_count);
        // A saved 1 counts only with stock. With a count of 0 the switch shows OFF, grey and
        // without response, yet the preference stays 1, so the boost is on again once the item is
        // back.
        _IsBoostOn = Preferences.GetInt(BoosterPreference, 0) == 1 && count > 0;
        ShowBoost();
        _BoostItemNum.Value = "×" + booster.item_count;
        offButton.Interactable = count > 0;
        var gray = count > 0 ? Material.Plain : CommonSprites.Gray;
        _BoostOffButton.Get<Image>().Material = gray;
        if (_BoostOffButton.Find("Text")?.TryGet<Text>() is { } caption)
            caption.Material = gray;
    }

    public void OnPartyLeft()
    {
        Sound.Click();
        // Deck ids are taken to run from 1 to Decks.Count. With 5 decks, a step left from 1 gives
        // 0 and wraps to 5; a step right from 5 gives 6 and wraps to 1.
        var next = Numbers.Int(ApiCommonDto._deckId) - 1;
        StepTo(next <= 0 ? Decks.Count : next);
    }

    public void OnPartyRight()
    {
        Sound.Click();
        var next = Numbers.Int(ApiCommonDto._deckId) + 1;
        StepTo(next > Decks.Count ? 1 : next);
    }

    public void OnClickBoostButton()
    {
        _IsBoostOn = !_IsBoostOn;
        ShowBoost();
        Preferences.SetInt(BoosterPreference, _IsBoostOn ? 1 : 0);
        Preferences.Save();
    }

    public void OnClickToBattle()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        // Stamina equal to the cost is enough: with 10 left, a quest costing 10 goes on, and one
        // costing 11 ends at the AP view.
        if (CommonHeader.Instance._stamina < Numbers.Int(_QuestInfo!.stamina))
        {
            QuestSceneManager.Instance.ToApShortView(true);
            return;
        }
        Preferences.SetString(PlayerPrefsConstants.QUEST_DECK_ID, ApiCommonDto._deckId);
        Preferences.Save();
        // These have to be in place before NextView, which sets the scene change going.
        ApiCommonDto._questId = _QuestInfo.quest_id;
        ApiCommonDto._friendUserId = friendUserId;
        ApiCommonDto._friendUnitId = friendUnitId;
        ApiCommonDto._ticketFlag = _IsBoostOn ? "1" : "0";
        ApiCommonDto._questBackFlag = true;
        isStarting = true;
        NextSceneManager._nextSceneName = SceneName.SCENE_BATTLE;
        NextSceneManager.Instance.NextView();
    }

    // A start that the server refused leaves the player here, where the flag would turn the next visit of the map into the
    // list of this group.
    protected override void OnUpdate()
    {
        // While either loading sign is up the outcome is still open, so the flag has to stay.
        if (!isStarting || CommonLoading.Instance._isFeeder || CommonLoading.Instance.LoadingActiveSeilf())
            return;
        isStarting = false;
        ApiCommonDto._questBackFlag = false;
    }

    /// <summary>
    /// Repeats the battle button's comparison, so the AP view is called with false as soon as the
    /// stamina covers the cost.
    /// </summary>
    public void UpdateParams() =>
        QuestSceneManager.Instance.ToApShortView(CommonHeader.Instance._stamina < Numbers.Int(_QuestInfo?.stamina));

    /// <summary>Loads an item's picture into an object.</summary>
    public void SetImage(string imageId, RawImage attachObject)
    {
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Item, imageId, FileConstants.EXTENTION_PNG, "", "");
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, attachObject, isAlphaEnable: true);
    }

    void StepTo(int deckNumber)
    {
        ApiCommonDto._deckId = $"{deckNumber}";
        ShowDeck();
    }

    void ShowDeck()
    {
        _DeckNum.Sprite = QuestSprites.PartyNumber(ApiCommonDto._deckId);
        // Ids are compared as text, so the plain number that StepTo writes has to match deck_id
        // character for character.
        if (Decks.Find(deck => deck.deck_id == ApiCommonDto._deckId) is { } deck)
            _QuestPartyDeck.Init(deck);
    }

    void ShowBoost()
    {
        _BoostOnButton.SetActive(_IsBoostOn);
        _BoostOffButton.SetActive(!_IsBoostOn);
    }
}
