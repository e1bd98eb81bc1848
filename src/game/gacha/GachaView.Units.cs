/*
 * Shows the units of the chosen group in two ways, as a pickup carousel and as banner entries, and
 * lets the player step through them and hear a voice. An arrow goes through StepPickup or
 * StepBanner, which move _unitIndex and redraw with SetUnit or SetBannerUnit. Both share
 * _unitIndex but count differently: the carousel from 0, the banner from 1 to _unitIndexTotal.
 * ShowBannerUnit sets _bannerUnitId, which then decides the banner's movie, figure and voice.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Game;

// The units of the headline: the pickup carousel's figure, the banner's featured units, their arrows and their voices.
public sealed partial class GachaView
{
    /// <summary>
    /// The index must lie within gacha_pickup_list; StepPickup ensures this by wrapping. A unit
    /// without a figure still gets its picture, and only the animation node is hidden.
    /// </summary>
    public void SetUnit(int index)
    {
        var unitId = Info.gacha_pickup_list[index];
        _UnitBg.Empty();
        this.Load(GachaPictures.UnitPicture(unitId, FILE_OPTION_G), _UnitBg);
        if (GachaPictures.UnitFigure(unitId) is not { } figure)
        {
            _UnitAnimation.SetActive(false);
            return;
        }
        (_UnitAnimation.Data, _UnitAnimation.TimeScale, _UnitAnimation.StartingAnimation, _UnitAnimation.StartingLoop) = (figure, FigureTimeScale, "move", false);
        _UnitAnimation.SetActive(true);
        // Set before playing, so that the end of the single "move" run hands over to UnitWait.
        _UnitAnimation.Completed.Replace(UnitWait);
        _UnitAnimation.Play("move");
    }

    public void UnitWait(Playback trackEntry)
    {
        // Removed first, so that no later completion starts the loop over.
        _UnitAnimation.Completed.Remove(UnitWait);
        _UnitAnimation.Play("wait", loop: true);
    }

    public void SetBannerUnit()
    {
        if (Info.gacha_banner_list.Find(entry => entry.IndexOf("_list_" + _unitIndex, StringComparison.Ordinal) > 0) is not { } entry)
            return;
        ShowBannerUnit(entry);
        // Checked after ShowBannerUnit, which has just set _bannerUnitId: a unit without a movie
        // must not keep the previous unit's movie on.
        if (EnvironmentManager.IsAdult() && !File.Exists(GachaPictures.UnitMovie(_bannerUnitId)))
        {
            _playMovie = false;
            _GachaMovie.Enabled = false;
        }
    }

    // The carousel's left arrow steps forward and its right one back, as its players know it.
    public void OnLeftArrow() => StepPickup(+1);

    public void OnRightArrow() => StepPickup(-1);

    public void OnLeftBaner() => StepBanner(-1);

    public void OnRightBaner() => StepBanner(+1);

    public void OnVoice()
    {
        if (!PassesGuard())
            return;
        var sheet = GachaPictures.VoiceSheet(_bannerUnitId);
        if (CriSoundManager.Instance.IsReady(sheet))
            Sound.Play(CriSoundManager.PlayType.VOICE, sheet, SoundConstants.UNIT_SET_ICON);
    }

    void ShowBannerUnit(string entry)
    {
        // An entry too short to hold a unit id leaves the previous id in place.
        _bannerUnitId = BannerUnitId(entry) ?? _bannerUnitId;
        this.LoadBanner(GachaPictures.Banner(entry, GroupId), _GachaBannerUnit);
        if (EnvironmentManager.IsAdult() && File.Exists(GachaPictures.UnitMovie(_bannerUnitId)))
        {
            _GachaMovie.Stop();
            _GachaMovie.Path = GachaPictures.UnitMovie(_bannerUnitId);
            _GachaMovie.Enabled = true;
            _GachaMovie.Play();
            _playMovie = true;
        }
        if (GachaPictures.UnitFigure(_bannerUnitId) is not { } figure)
            return;
        (_BannerUnit.Data, _BannerUnit.TimeScale, _BannerUnit.StartingAnimation, _BannerUnit.StartingLoop) = (figure, FigureTimeScale, "wait", true);
        _BannerUnit.SetActive(true);
        _BannerVoice.SetActive(true);
    }

    // An entry is "gacha_banner_" + a five-character group id + "_list_" + a digit + "_" + a seven-character unit id.
    static string? BannerUnitId(string entry) =>
        entry.Length >= BannerUnitIdStart + UnitIdLength ? entry.Substring(BannerUnitIdStart, UnitIdLength) : null;

    /// <summary>
    /// Registers the unit's cue sheet, which OnVoice needs ready before it plays anything.
    /// </summary>
    static void ListenTo(string unitId)
    {
        GachaSceneManager.Instance.voiceList.Add(unitId);
        CriSoundManager.Instance.RegisterCueSheet(GachaPictures.VoiceSheet(unitId));
    }

    void StepPickup(int step)
    {
        var count = Info.gacha_pickup_list?.Count ?? 0;
        if (count <= 1 || !ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        // Adding count keeps the remainder from going negative: with 3 units, a step back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        _unitIndex = (_unitIndex + step + count) % count;
        SetUnit(_unitIndex);
    }

    void StepBanner(int step)
    {
        if (_unitIndexTotal <= 1)
            return;
        Sound.Click();
        _unitIndex += step;
        // With 3 entries, 0 becomes 3 and 4 becomes 1.
        if (_unitIndex < 1)
            _unitIndex = _unitIndexTotal;
        else if (_unitIndex > _unitIndexTotal)
            _unitIndex = 1;
        SetBannerUnit();
    }

    /// <summary>The click guard lets the tap through, or the chosen group's details are at hand, which also makes them current.</summary>
    public bool PassesGuard() => ClickManager.Instance.isClickEvent() || GachaInfoCache();
}
