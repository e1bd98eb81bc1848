using System.Globalization;

namespace Brevane.Game;

public sealed partial class BattleMonster
{
    public const string AttributeAtlas = "MainTexture/Common/AttributeAtlas";

    /// <summary>Sets the enemy up from its record: a skeletal figure from a unit's art, or a picture.</summary>
    public void Init(UnitEntity.MonsterInfo monsterInfo, int jsonKey)
    {
        var size = float.TryParse(monsterInfo.size, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) ? scale : 1;
        var imageId = monsterInfo.image_id;
        if (ActorArt.IsFigure(monsterInfo))
        {
            if (ActorArt.UnitBundle(imageId) is not { } bundle || ActorArt.Skeleton(bundle, imageId) is not { } skeleton)
            {
                ActorArt.Missing();
                return;
            }
            // It fades in and out as a picture enemy does, whole, and takes the taps wherever its figure reaches past the box.
            var player = new SkeletonPlayer
            {
                Data = skeleton,
                StartingAnimation = BattleConstants.ACTION_WAIT,
                StartingLoop = true,
                FadesWhole = true,
                CatchesTaps = true,
                CatchesOnFigure = true,
            };
            var figure = new Node("UnitImage").Sized(260, 340).With(player, FadeIn(), FadeOut());
            figure.SetParent(_MonsterImage.Parent);
            figure.Scale = new Vector2(-size, size);
            _MonsterImage.Destroy();
            _UnitImage = _MonsterImage = figure;
            _spfxEffect = ActorArt.HitEffect(bundle, imageId, _MonsterEffect);
        }
        else
        {
            new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL,
                ActorArt.MonsterPicturePath(imageId, ""),
                _MonsterImage.Get<RawImage>()!, isAlphaEnable: false);
            _MonsterImage.Scale = new Vector2(size);
            if (ActorArt.SkillBundle(imageId) is { } effects)
                _spfxEffect = ActorArt.HitEffect(effects, imageId, _MonsterEffect);
        }
        _Attribute.Get<Image>()?.Sprite = Resources.GetSprite(AttributeAtlas, "global_attribute_" + monsterInfo.attribute_id);

        var skeletal = ActorArt.IsFigure(monsterInfo);
        var barBottom = BattleView.BigBossBattle() ? BossBarBottom : TopBarBottom;
        Stand(skeletal ? 0 : PictureLiftAt(Node.LocalPosition.Y, size, barBottom));
        _MonsterStatus.LocalPosition = skeletal ? new(0, FigureStatusHeight * size + Lift)
            : FillsField(size, barBottom) ? StatusBesideTop(size) : new(0, StatusHeight * size + Lift);
        PlaceTargetRing(skeletal ? 0 : PictureFeet, size);
        statusInfo.Fill(monsterInfo, jsonKey);
        _SpStatusBg.SetActive(statusInfo.MaxSp > 0);
        if (Effects == null)
            _MonsterEffect.AddChild(BattleEffects.Build());
        // The effects land on the picture, which may stand above the enemy's place.
        var anchor = _MonsterEffect.Get<CanvasToWorldPosition>();
        anchor.SetTarget(_MonsterImage);
        anchor.SetWorldPosition();
        _MonsterEffect.SetActive(true);
    }

    /// <summary>Shows the enemy as it enters the field.</summary>
    public void SetAnimation()
    {
        // A skeletal enemy has no picture to wait for: it shows its status and fades in at once.
        var hasPicture = _MonsterImage.TryGet<RawImage>() is not { Texture: null };
        if (hasPicture)
        {
            if (!BattleView.BigBossBattle() && !_bigBossFlag)
                _MonsterStatus.SetActive(true);
            _MonsterImage.Get<AlphaTween>()?.Restart();
        }
        Effects?.UnitFeedIn((int)UnitType.MONSTER);
    }

    public void AppearFinish()
    {
    }

    /// <summary>The player taps the enemy to make it the target of the party's attacks.</summary>
    public void OnTarget()
    {
        if (ApiCommonDto.tutorialFlag && !TargetsAllowed || _TargetCircle.IsActive || statusInfo.Hp < 1)
            return;
        Sound.BattleClick();
        _TargetCircle.Get<ScaleTween>()?.Restart();
        _TargetCircle.SetActive(true);
        BattleView.Instance.SetTarget(Node, statusInfo.monsterId);
    }

    /// <summary>Whether the tutorial lets enemies be chosen: its overlay's gate.</summary>
    public static bool TargetsAllowed
    {
        get => BattleTutorialView.Existing?._isTarget == true;
        set => BattleTutorialView.Existing?._isTarget = value;
    }

    public void OnTargetRelease() => _TargetCircle.SetActive(false);

    public void OnTargetDisplay()
    {
        _TargetCircle.Get<ScaleTween>()?.Restart();
        _TargetCircle.SetActive(true);
    }
}
