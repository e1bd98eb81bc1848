using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>The profile and its two histories, and the unit that stands for the player.</summary>
public sealed class ProfileEndpointFaults : EndpointFaults<ProfileEndpointFaults>, IFaultTable<ProfileEndpointFaults>
{
    const string ProfileShown = "自分のプロフィールを確認できます";

    public static IReadOnlyList<FaultRow<ProfileEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_PROFILE, GlobalMenu.Profile, SCENE_PROFILE) with { MissingRecord = Fault.Data("{}") },

        // A history is fetched once a visit, so each good fetch needs a visit of its own.
        new(API_USER_GACHA_LOG)
        {
            Reach = table => table.EnterProfile(),
            Send = table => table.Tap(ProfileView.GachaLog),
            Succeeded = table => table.WaitFor(ProfileView.EmptyHistory),
            MissingRecord = Fault.Data("{}"),
        },
        new(API_USER_PAYMENT_LOG)
        {
            Reach = table =>
            {
                table.Edition = SubPlatformType.Apple;
                table.EnterProfile();
            },
            Send = table => table.Tap(ProfileView.PaymentLog),
            Succeeded = table => table.WaitFor(ProfileView.EmptyHistory),
            MissingRecord = Fault.Data("{}"),
        },

        // No screen of the game sends it: its component is put here beside those that live across scenes.
        new FaultRow<ProfileEndpointFaults>(API_USER_PROFILE_ICON)
        {
            Reach = table =>
            {
                table.Enter(SCENE_MISSION, player => player.FavouriteUnitId = null);
                if (UserProfileIconApi.Existing is null)
                    HttpManager.Instance.Node.Add<UserProfileIconApi>();
            },
            Send = _ => UserProfileIconApi.Instance.PostData(Starter.UnitIds[1]),
            Succeeded = table => table.Answer(UserProfileIconApi.Registered),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => player.FavouriteUnitId ?? "", _ => Starter.UnitIds[1]),
    ];

    void EnterProfile()
    {
        Enter(SCENE_PROFILE);
        WaitFor(ProfileShown);
    }
}
