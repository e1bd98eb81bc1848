/*
 * Runs the growth of units and gear, item sales, gear locks and the collection through failures.
 * Growth rows begin with ChooseUnit or ChooseGear, which enter the strength scene through
 * EnterStrength and tap a cell. Page builds the rows for the requests that open a growth page, and
 * OpenPage takes that same step as preparation in the rows that go on to grow something. Those
 * rows send through Confirm, which can be called again after a failure. Counting then compares the
 * player with the reading expected after one success.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>Growth of units and gear, the inventory's sales and locks, and the collection.</summary>
public sealed class GrowthEndpointFaults : EndpointFaults<GrowthEndpointFaults>, IFaultTable<GrowthEndpointFaults>
{
    /// <summary>
    /// The unit that the growth rows arrange, tap and count, found by this id both in the player's
    /// data and in the cells on screen.
    /// </summary>
    const string Akane = "1110010";

    /// <summary>
    /// Id of the gear to be grown. ChooseGear fills it while arranging the player and reads it
    /// afterwards to find the cell, so it has no use before that.
    /// </summary>
    string gear = "";

    public static IReadOnlyList<FaultRow<GrowthEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_COLLECTION, GlobalMenu.Collection, SCENE_COLLECTION) with { MissingRecord = Fault.Data("{}") },
        Page(API_USER_UNIT_LEVEL_UP_INFO, table => table.ChooseUnit(LinkType.CUSTOM_UNIT), "素材にするギア"),
        new FaultRow<GrowthEndpointFaults>(API_USER_UNIT_LEVEL_UP)
        {
            Reach = table =>
            {
                // The count asks only whether the level is above 1, so the unit must start at
                // level 1 for a level-up to show.
                table.ChooseUnit(LinkType.CUSTOM_UNIT, player =>
                {
                    (player.Unit(Akane).Level, player.Unit(Akane).Exp) = (1, 0);
                    // Two materials are added but one is tapped, and the count expects one piece
                    // of gear fewer. The spare leaves something for a wrongly repeated level-up to
                    // take, which would make the total differ.
                    foreach (var _ in Enumerable.Range(0, 2))
                        player.AddGear(World.Gear(WeaponKind.LevelMaterial, Element.None, Rarity.R).Id, player.Registered);
                });
                table.OpenPage("素材にするギア");
                table.TapMaterial(WeaponKind.LevelMaterial);
            },
            Send = table => table.Confirm(UnitStatusView.Instance.Node, StatusPanelView.Strengthen, StrengthSceneManager.StrengthenNow),
            FailureScene = SCENE_STRENGTH,
            Succeeded = table => table.WaitFor("素材にするギア"),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => (player.Unit(Akane).Level > 1, player.Gear.Count), before => (true, before.Item2 - 1)),
        Page(API_USER_UNIT_AWAKE_INFO, table => table.ChooseUnit(LinkType.CUSTOM_AWAKE_UNIT), AwakeViewController.MaxLevelAfter),
        new FaultRow<GrowthEndpointFaults>(API_USER_UNIT_AWAKE)
        {
            Reach = table =>
            {
                // Supplies the gold, stars and materials for awakening, and sets the rank to 0 so
                // that one success reads 1.
                table.ChooseUnit(LinkType.CUSTOM_AWAKE_UNIT, player =>
                {
                    (player.Gold, player.Items[ItemRoster.GreatLimitStar], player.Unit(Akane).AwakeRank) = (500_000, 20, 0);
                    foreach (var _ in Enumerable.Range(0, 3))
                        player.AddGear(World.Gear(WeaponKind.UnitAwakeMaterial, Element.Fire, Rarity.R).Id, player.Registered);
                });
                table.OpenPage(AwakeViewController.MaxLevelAfter);
            },
            Send = table => table.Confirm(null, StrengthSceneManager.LimitBreakNow, StrengthSceneManager.LimitBreakNow),
            FailureScene = SCENE_STRENGTH,
            Succeeded = table => table.StepUntil(() => !Scenes.Find<AwakeEffectController>()!.awakeBlock.IsActive),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => player.Unit(Akane).AwakeRank, rank => rank + 1),
        Page(API_USER_UNIT_SP_SKILL_INFO, table => table.ChooseUnit(LinkType.CUSTOM_SKILL_UNIT), SpSkillUpView.LevelAfter),
        new FaultRow<GrowthEndpointFaults>(API_USER_UNIT_SP_SKILL_UP)
        {
            Reach = table =>
            {
                // With the level set to 1, one success must read 2; gold and stars are supplied
                // because the step has a cost.
                table.ChooseUnit(LinkType.CUSTOM_SKILL_UNIT, player =>
                    (player.Gold, player.Items[ItemRoster.GreatLimitStar], player.Unit(Akane).LimitLevel) = (500_000, 20, 1));
                table.OpenPage(SpSkillUpView.LevelAfter);
            },
            Send = table => table.Confirm(null, StrengthSceneManager.StrengthenNow, StrengthSceneManager.StrengthenNow),
            FailureScene = SCENE_STRENGTH,
            Succeeded = table => table.StepUntil(() => SpSkillUpView.Instance._UnitEffectObject.IsShown),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => player.Unit(Akane).LimitLevel, level => level + 1),
        Page(API_USER_WEAPON_LEVEL_UP_INFO, table => table.ChooseGear(LinkType.CUSTOM_WEAPON, "強化するギア"), "素材にするギア"),
        new FaultRow<GrowthEndpointFaults>(API_USER_WEAPON_LEVEL_UP)
        {
            Reach = table =>
            {
                // ChooseGear also adds the material tapped below, and using it up is what lowers
                // the gear count by one.
                table.ChooseGear(LinkType.CUSTOM_WEAPON, "強化するギア");
                table.OpenPage("素材にするギア");
                table.TapMaterial(WeaponKind.LevelMaterial);
            },
            Send = table => table.Confirm(table.WeaponStatus, StatusPanelView.Strengthen, StrengthSceneManager.StrengthenNow),
            FailureScene = SCENE_STRENGTH,
            Succeeded = table => table.StepUntil(() => !table.Shown<AwakeEffectController>()[0].levelUpAnimationBlock.IsActive),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => player.Gear.Count, count => count - 1),
        Page(API_USER_WEAPON_AWAKE_INFO, table => table.ChooseGear(LinkType.CUSTOM_AWAKE_WEAPON, "覚醒するギア"), "同じギアか"),
        new FaultRow<GrowthEndpointFaults>(API_USER_WEAPON_AWAKE)
        {
            Reach = table =>
            {
                // Awakening spends the copy that ChooseGear adds, so the gear count falls by one
                // while the awakening ranks, summed over all gear, rise by one. The sum shows the
                // rise without needing the id of the piece.
                table.ChooseGear(LinkType.CUSTOM_AWAKE_WEAPON, "覚醒するギア");
                table.OpenPage("同じギアか");
            },
            Send = table => table.Confirm(table.WeaponStatus, WeaponStatusView.Awaken, StrengthSceneManager.AwakenNow),
            FailureScene = SCENE_STRENGTH,
            Succeeded = table => table.StepUntil(() => !table.Shown<AwakeEffectController>()[0].awakeBlock.IsActive),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => (player.Gear.Count, player.Gear.Sum(owned => owned.AwakeRank)), before => (before.Item1 - 1, before.Item2 + 1)),
        new FaultRow<GrowthEndpointFaults>(API_USER_ITEM_SELL)
        {
            Reach = table =>
            {
                table.Enter(SCENE_LIST, player => player.Items[ItemRoster.SilverIngot] = 10);
                table.WaitFor(ListSceneUnitController.OwnedUnits);
                table.Tap(ListSceneManager.Items);
                // The tap is kept to the item controller's part of the scene, so that a like label
                // elsewhere in the list scene is not hit.
                table.Tap(ListSceneManager.SellTab, within: table.Shown<ListSceneItemController>()[0].Node);
                // Send picks its cell with First and does not wait for it, so the cells need this
                // time to appear.
                table.StepSeconds(0.5f);
            },
            // The window closes as the sale is sent, so each sale chooses its item again.
            Send = table =>
            {
                table.Tap(table.Shown<ListItemView>().First(cell => cell.Node.IsShown && cell._item_id == ItemRoster.SilverIngot).Node);
                table.WaitFor(ItemSellWindowController.SellItems);
                // One tap on Plus makes the sale a single ingot: 10 become 9, and gold rises by
                // the price of one.
                table.Tap("Plus");
                table.Tap(ListSceneManager.Sell, within: table.Shown<ItemSellWindowController>()[0].Node);
            },
            Succeeded = table => table.Answer("を売却しました"),
            FailureScene = SCENE_LIST,
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => (player.Items[ItemRoster.SilverIngot], player.Gold), before => (before.Item1 - 1, before.Item2 + World.Item(ItemRoster.SilverIngot).Price)),
        new FaultRow<GrowthEndpointFaults>(API_USER_WEAPON_LOCK)
        {
            Reach = table =>
            {
                table.EnterGearList();
                // The list is read only after the gear list has been entered, so that the id
                // belongs to the player arranged for this row. First throws if no piece has a
                // deck_type_id of 0.
                table.Tap(table.GearCell(ApiCommonDto.userListInfo.weapon_list.First(owned => owned.deck_type_id == 0).user_weapon_id));
                table.WaitFor(WeaponDetailControl.Title);
            },
            Send = table => table.Tap("LockButton"),
            Succeeded = _ => Assert.True(ListSceneManager.Instance.gearController.weaponView.locked),
            // The reply's code is all that the game reads of it.
            Troubles = WithoutRecord,
        }.Counting(player => player.Gear.Count(owned => owned.IsLocked), locked => locked + 1),
        new FaultRow<GrowthEndpointFaults>(API_USER_WEAPON_LOCK_ALL)
        {
            Reach = table =>
            {
                table.EnterGearList();
                table.Tap(ListSceneGearController.LockTab);
                table.WaitFor("ロックするギア");
                table.StepSeconds(0.5f);
                // A piece must pass both tests to be chosen. Only this one is tapped, so the count
                // of locked gear rises by one although the request can lock several.
                var spare = ApiCommonDto.userListInfo.weapon_list.First(owned => owned.deck_type_id == 0 && !StrengthSceneManager.IsWeaponTypeGearStrength(owned));
                table.Tap(table.GearCell(spare.user_weapon_id));
            },
            Send = table => table.Tap(ListSceneGearController.LockAll),
            Succeeded = table => table.Answer("をロックしました"),
        }.Counting(player => player.Gear.Count(owned => owned.IsLocked), locked => locked + 1),
    ];

    /// <summary>A row that opens a growth page for what the player has chosen.</summary>
    static FaultRow<GrowthEndpointFaults> Page(string api, Action<GrowthEndpointFaults> choose, string opened) => new(api)
    {
        Reach = choose,
        Send = table => table.Tap(StatusPanelView.Set),
        Succeeded = table => table.WaitFor(opened),
        MissingRecord = Fault.Data("{}"),
    };

    /// <summary>
    /// The tap on Set sends the page's own request, so the wait is needed before anything on the
    /// page is tapped.
    /// </summary>
    void OpenPage(string opened)
    {
        Tap(StatusPanelView.Set);
        WaitFor(opened);
    }

    void EnterGearList()
    {
        // Unlocking everything makes the locked count start at 0, so that one lock reads 1, and
        // leaves any piece free to be chosen.
        Enter(SCENE_LIST, player => player.Gear.ForEach(owned => owned.IsLocked = false));
        WaitFor(ListSceneUnitController.OwnedUnits);
        Tap(ListSceneManager.Gear);
        WaitFor(ListSceneGearController.ShownGear);
    }

    /// <summary>
    /// Throws when no status view is showing, so gear must have been chosen first. Rows pass it as
    /// an argument, so it is read before Confirm looks for a dialog, and the view must still be
    /// showing on a repeated Send.
    /// </summary>
    Node WeaponStatus => Shown<WeaponStatusView>().First(view => view.Node.IsShown).Node;

    void EnterStrength(int linkType, Action<Player>? arrange)
    {
        // Written before the scene is entered, so that the scene finds it from its first step.
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM, 1);
        // The link type decides which growth view the scene opens, and so which request the tap on
        // Set sends.
        Enter(SCENE_STRENGTH, arrange, () => ApiCommonDto.customViewType = linkType);
        WaitFor("を選択");
        StepSeconds(0.5f);
    }

    void ChooseUnit(int linkType, Action<Player>? arrange = null)
    {
        EnterStrength(linkType, arrange);
        // Waits until the cell exists, because First below throws when nothing matches. Cells
        // without unit data fail the comparison and are passed over.
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == Akane));
        Tap(Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == Akane).Node);
    }

    // An SR sword one level short of its cap, a copy of it to awaken it with, and a material to level it up with.
    void ChooseGear(int linkType, string title)
    {
        EnterStrength(linkType, player =>
        {
            var sword = World.AllGear.First(master => master.IsWeapon && master.Rarity == Rarity.SR);
            // The id is kept because the copy added next shares the master id; only the piece's
            // own id tells the one below its cap from the other.
            var target = player.AddGear(sword.Id, player.Registered);
            (target.Level, gear) = (target.MaxLevel - 1, target.Id);
            player.AddGear(sword.Id, player.Registered);
            player.AddGear(World.Gear(WeaponKind.LevelMaterial, Element.None, Rarity.SR).Id, player.Registered);
            player.Gold = 500_000;
        });
        WaitFor(title);
        Tap(GearCell(gear));
    }

    /// <summary>
    /// Growth is confirmed in either of two windows. This gives the node of the one showing, or
    /// null when neither is, and it looks again at each read.
    /// </summary>
    Node? OpenDialog => Shown<AwakeWindowController>().Select(window => window.Node)
        .Concat(Shown<GainDialogController>().Select(dialog => dialog.Node))
        .FirstOrDefault(node => node.IsShown);

    /// <summary>Opens the confirmation, unless a failure has left it open, and confirms.</summary>
    void Confirm(Node? within, string open, string confirm)
    {
        // After a failure the dialog may still be open, and then the button that opens it must not
        // be tapped again.
        if (OpenDialog is null)
        {
            Tap(open, within: within);
            // The dialog may take some steps to appear, and the confirming tap needs its node.
            StepUntil(() => OpenDialog is not null);
        }
        // Limited to the dialog because some rows pass the same label for opening and confirming,
        // and the button in the page beneath would match as well.
        Tap(confirm, within: OpenDialog);
    }

    void TapMaterial(WeaponKind kind)
    {
        // The cells hold their type as text, so the enum value is turned into its decimal digits
        // for the comparison.
        var id = $"{(int)kind}";
        StepUntil(() => Shown<WeaponItemView>().Any(cell => cell.Node.IsShown && cell.weaponInfo?.weapon_type_id == id));
        // Takes the first match, so one piece is chosen even when several of the kind are listed.
        Tap(Shown<WeaponItemView>().First(cell => cell.Node.IsShown && cell.weaponInfo?.weapon_type_id == id).Node);
    }

    /// <summary>
    /// Matches the player's own piece and not its kind, and steps until its cell is showing, so
    /// callers may ask for it before the list is filled.
    /// </summary>
    Node GearCell(string userWeaponId)
    {
        StepUntil(() => Shown<WeaponItemView>().Any(cell => cell.Node.IsShown && cell.weaponInfo?.user_weapon_id == userWeaponId));
        return Shown<WeaponItemView>().First(cell => cell.Node.IsShown && cell.weaponInfo?.user_weapon_id == userWeaponId).Node;
    }
}
