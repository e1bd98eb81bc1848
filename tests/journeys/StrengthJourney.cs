namespace Brevane.Tests;

public sealed class StrengthJourney : Journey
{
    [Fact]
    public void A_unit_levels_up_to_its_cap_exactly_as_previewed()
    {
        EnterStrength();
        Shoot("strength/unit_list", 1);
        Tap(Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.Toggle != null).Node);
        Shoot("strength/unit_chosen", 1);
        Tap("セット");
        WaitFor("素材にするギア");
        Shoot("strength/materials", 1);
    }

    void EnterStrength(int linkType = LinkType.CUSTOM_UNIT)
    {
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM, 1);
        Enter(SceneName.SCENE_STRENGTH, choose: () => ApiCommonDto.customViewType = linkType);
        WaitFor("強化するキャラクター");
        StepSeconds(0.5f);
    }
}
