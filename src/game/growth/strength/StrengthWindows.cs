/*
 * Builds the dialogs and effects of the strengthening scene once and hands them out as one object.
 * Build creates each node, puts them all under the layer Root, and takes from most of them the
 * controller that the scene's two sides call. Confirming in a dialog leads back to the unit or
 * gear controller through the action given here.
 */
namespace Brevane.Game;

/// <summary>The windows and effects that the two sides share or keep one each of, made before the sides that call them.</summary>
public sealed class StrengthWindows
{
    public required Node Root { get; init; }
    public required GainDialogController UnitGain { get; init; }
    public required GainDialogController WeaponGain { get; init; }
    public required AwakeWindowController UnitAwake { get; init; }
    public required AwakeWindowController SpSkill { get; init; }
    public required AwakeWindowController WeaponAwake { get; init; }
    public required AwakeEffectController Effect { get; init; }
    public required Node UnitPresentation { get; init; }

    public static StrengthWindows Build()
    {
        // The controllers are looked up inside the lambdas, at the moment of confirming. Reading
        // Instance here directly would need controllers that are made only after these windows.
        var unitGain = GainDialogController.Build(() => StrengthSceneUnitController.Instance.StrengthUnit());
        var weaponGain = GainDialogController.Build(() => StrengthSceneManager.Instance.WeaponController.StrengthWeapon());
        var unitAwake = AwakeWindowController.Build(StrengthSceneManager.LimitBreak, StrengthSceneManager.LimitBreakNow, isWeapon: false, () => StrengthSceneUnitController.Instance.AwakeUnit());
        var spSkill = AwakeWindowController.Build("リミットスキル強化", StrengthSceneManager.StrengthenNow, isWeapon: false, () => StrengthSceneUnitController.Instance.SpSkillLvup());
        var weaponAwake = AwakeWindowController.Build("ギア覚醒", StrengthSceneManager.AwakenNow, isWeapon: true, () => StrengthSceneManager.Instance.WeaponController.AwakeWeapon());
        var effect = AwakeEffectController.Build();
        var presentation = GachaUnitSingleEffect.Build();
        return new()
        {
            Root = Layer("Windows", unitGain, weaponGain, unitAwake, spSkill, weaponAwake, StrengthAutoSelect.Build(), presentation, effect),
            UnitGain = unitGain.Get<GainDialogController>(),
            WeaponGain = weaponGain.Get<GainDialogController>(),
            UnitAwake = unitAwake.Get<AwakeWindowController>(),
            SpSkill = spSkill.Get<AwakeWindowController>(),
            WeaponAwake = weaponAwake.Get<AwakeWindowController>(),
            Effect = effect.Get<AwakeEffectController>(),
            UnitPresentation = presentation,
        };
    }
}
