/*
 * Shows the entries of the current gacha's preview list as thumbnails with one enlarged. Init
 * clears the former state and runs loadPickUpImage, which makes the thumbnails and waits for the
 * pictures before it opens the large view. Arrows and thumbnails only change _pickupIndex and call
 * SetActivePickUp. Movies are not played there: it sets _playMovie, and OnUpdate brings the player
 * into line with that flag.
 */
namespace Brevane.Game;

/// <summary>
/// The preview of a gacha group: every picture and movie of its preview list as a thumbnail, one of them large, and arrows that step
/// round them. It writes nothing and sends nothing.
/// </summary>
public sealed partial class GachaPickupView : SingletonTarkelFast<GachaPickupView>
{
    public const string PickupItemImagePath = "Prefab/Gacha/PickupItemImage";
    public const string PickupItemMoviePath = "Prefab/Gacha/PickupItemMovie";

    RawImage _PickupImage = null!;
    Node _PickupMovie = null!;
    Node _PickupItemList = null!;
    Node _PickupArrow = null!;

    /// <summary>
    /// Set once loading is over, so that OnUpdate starts the thumbnail movies; cleared when one of
    /// them is seen playing.
    /// </summary>
    public bool _firstLoad;
    /// <summary>
    /// What the large player should be doing; OnUpdate compares it with the player's status.
    /// </summary>
    public bool _playMovie;
    /// <summary>
    /// Position in Entries, not in _pickupItemList, which leaves out entries that got no thumbnail.
    /// </summary>
    public int _pickupIndex;
    public List<Node> _pickupItemList = [];

    /// <summary>
    /// Read anew from the shared data at each use, with a missing list taken as empty.
    /// </summary>
    static List<UserGachaDto.PeepngInfo> Entries => ApiCommonDto.userGachaInfo?.gacha_peeping_list ?? [];

    MoviePlayer LargeMovie => _PickupMovie.Get<MoviePlayer>();

    public static bool IsPicture(UserGachaDto.PeepngInfo entry) => entry.extention == FileConstants.EXTENTION_PNG;

    public static bool IsMovie(UserGachaDto.PeepngInfo entry) => entry.extention == FileConstants.EXTENTION_USM;

    /// <summary>Only a picture with a group, or a movie, can ever be shown; the wait counts no other entry.</summary>
    public static bool CanShow(UserGachaDto.PeepngInfo entry) => IsMovie(entry) || (IsPicture(entry) && !string.IsNullOrEmpty(entry.gacha_group_id));

    public void Init()
    {
        foreach (var thumbnail in _pickupItemList)
            thumbnail.Destroy();
        _firstLoad = _playMovie = false;
        _pickupIndex = 0;
        _pickupItemList = [];
        _PickupMovie.SetActive(false);
        _PickupArrow.SetActive(false);
        Run(loadPickUpImage());
    }

    public void OnClickToPrev()
    {
        Sound.Click();
        // Wraps round: with three entries 0 goes to 2. An empty list gives -1, which
        // SetActivePickUp turns away.
        _pickupIndex = _pickupIndex == 0 ? Entries.Count - 1 : _pickupIndex - 1;
        SetActivePickUp();
    }

    public void OnClickToNext()
    {
        Sound.Click();
        _pickupIndex = _pickupIndex >= Entries.Count - 1 ? 0 : _pickupIndex + 1;
        SetActivePickUp();
    }

    public void OnActivePickUp(int index)
    {
        Sound.Click();
        _pickupIndex = index;
        SetActivePickUp();
    }

    public void SetActivePickUp()
    {
        // Catches the indexes the arrows produce on an empty list, and an index that no longer
        // fits because the list has changed.
        if (_pickupIndex < 0 || _pickupIndex >= Entries.Count)
            return;
        var entry = Entries[_pickupIndex];
        // Whatever was large is taken down before the kind of the new entry is known, so a picture
        // and a movie do not show together and an entry of neither kind leaves the space blank.
        _playMovie = false;
        ClearLargePicture();
        LargeMovie.Enabled = false;
        if (IsPicture(entry))
            loadImage(entry, _PickupImage, _ => { });
        else if (IsMovie(entry) && MoviePath(entry) is { Length: > 0 } path)
        {
            _PickupMovie.SetActive(true);
            // The player is stopped before it gets the new path, and OnUpdate starts it when it
            // finds the status Stopped and _playMovie true.
            LargeMovie.Stop();
            LargeMovie.Path = path;
            LargeMovie.Enabled = true;
            _playMovie = true;
        }
    }

    public void loadImage(UserGachaDto.PeepngInfo gachaPickup, RawImage imageObject, Action<bool> callback)
    {
        // Returns without calling back, so a caller that counts callbacks must leave such entries
        // out, as CanShow does.
        if (string.IsNullOrEmpty(gachaPickup.gacha_group_id))
            return;
        var address = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, (FileType)gachaPickup.file_type_id, gachaPickup.file_name,
            FileConstants.EXTENTION_PNG, gachaPickup.sub_folder, "");
        new HttpTextureManager(this).UrlLoadTexture(address, imageObject, isAlphaEnable: true, callback);
    }

    /// <summary>The overlay behind the panel closes it.</summary>
    public void OnClickOverlay()
    {
        // The panel is hidden, not destroyed; its thumbnails stay until the next Init removes
        // them.
        Node.SetActive(false);
        ClearLargePicture();
        LargeMovie.ShowsPicture = false;
        LargeMovie.Enabled = false;
        LargeMovie.Stop();
    }

    // The arrows and the large view wait until every entry that can be shown has counted, found or not.
    IEnumerator loadPickUpImage()
    {
        var counted = 0;
        foreach (var (index, entry) in Entries.Index())
        {
            if (IsPicture(entry))
            {
                var thumbnail = Thumbnail(PickupItemImagePath, index);
                _pickupItemList.Add(thumbnail);
                // The result is ignored on purpose of the count: a picture that failed to load
                // must also end the wait.
                loadImage(entry, thumbnail.Below<RawImage>().First(), _ => counted++);
            }
            else if (IsMovie(entry))
            {
                var thumbnail = Thumbnail(PickupItemMoviePath, index);
                if (MoviePath(entry) is not { Length: > 0 } path)
                    continue;
                var player = thumbnail.Below<MoviePlayer>().First();
                player.Path = path;
                player.Enabled = true;
                _pickupItemList.Add(thumbnail);
                counted++;
            }
        }
        // Two pictures with a group, one without and one movie give 3, because the picture without
        // a group never calls back.
        var expected = Entries.Count(CanShow);
        while (counted < expected)
            yield return null;
        _firstLoad = true;
        // With a single entry there is nothing to step to.
        _PickupArrow.SetActive(Entries.Count > 1);
        SetActivePickUp();
    }

    Node Thumbnail(string templatePath, int index)
    {
        var thumbnail = Resources.Load<Template>(templatePath)!.Instantiate(_PickupItemList);
        // The index is this call's own parameter, so the copy keeps the position of its entry
        // however many are made after it.
        thumbnail.Get<Button>().Clicked.Replace(() => OnActivePickUp(index));
        thumbnail.SetActive(true);
        return thumbnail;
    }

    static string MoviePath(UserGachaDto.PeepngInfo entry) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, (FileType)entry.file_type_id, entry.file_name, FileConstants.EXTENTION_USM,
            entry.sub_folder, "");

    void ClearLargePicture()
    {
        // Made transparent as well as emptied, so that no blank rectangle shows while the next
        // picture loads.
        _PickupImage.Color = Color.White.WithAlpha(0);
        _PickupImage.Texture = null;
    }

    protected override void OnUpdate()
    {
        if (_PickupMovie is { IsAlive: true, IsActive: true } && _PickupMovie.TryGet<MoviePlayer>() is { } large)
        {
            if (_playMovie && large.Status == MovieStatus.Stopped)
                large.Play();
            else if (!_playMovie && large.Status == MovieStatus.Playing)
                large.Stop();
        }
        if (!_firstLoad)
            return;
        foreach (var thumbnail in _pickupItemList.Where(thumbnail => thumbnail.IsAlive))
        {
            if (thumbnail.Below<MoviePlayer>().FirstOrDefault() is not { } player)
                continue;
            if (player.Status == MovieStatus.Stopped)
                player.Play();
            else if (player.Status == MovieStatus.Playing)
            {
                // Paused, not stopped, so the thumbnail holds a frame of its movie as a still.
                player.Paused = true;
                _firstLoad = false;
            }
        }
    }
}
