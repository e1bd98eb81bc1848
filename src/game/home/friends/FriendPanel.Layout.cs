/*
 * Builds the node tree of a player's row and hands its texts, pictures and buttons to the
 * FriendPanel that will fill them. Build creates the component first, because the buttons bind to
 * its methods and the As and Set calls store nodes in its fields while the tree is put together.
 * The texts start empty and the five buttons are laid out side by side; Init later supplies the
 * content and picks which buttons show.
 */
namespace Brevane.Game;

public sealed partial class FriendPanel
{
    public const string Apply = "申請する";
    public const string Withdraw = "取り消す";
    public const string Accept = "承認";
    public const string Reject = "却下";
    public const string Unfriend = "解除";
    /// <summary>
    /// Height of a row; the search page gives its single result the same height, so the two stay
    /// alike.
    /// </summary>
    public const float RowPitch = 176;
    /// <summary>
    /// Has to stay below RowPitch: 176 - 144 leaves 32 units of height around the picture.
    /// </summary>
    const float IconSide = 144;

    /// <summary>A player's row: the leader's picture, the player and the unit, and the action buttons at the right.</summary>
    public static Node Build()
    {
        var panel = new FriendPanel();
        return ListRow(RowPitch,
                Leader(panel).Left(18),
                Column(10,
                        Label("", Theme.RowTitle).Verbatim().Aligned(Anchor.Left).Sized(460, 50).Named("UserName").As(out panel._userNameText),
                        Row(12, Caption("ランク"), Label().As(out panel._playerRankText), Gap(12), Caption("最終ログイン"), Label("", Theme.Detail).As(out panel._loginDateText)))
                    .Aligned(Anchor.Left).TopLeft(186, 30),
                Column(6,
                        Caption("リーダー"),
                        Label("", Theme.RowText).Aligned(Anchor.Left).Sized(300, 40).As(out panel._characterNameText),
                        Row(8, Caption("Lv"), Label("", Theme.RowText).As(out panel._characterLevelText)))
                    .Aligned(Anchor.Left).TopLeft(680, 26),
                Row(16,
                        Danger(Unfriend, panel.OnFriendCancel).Small(170).As(out panel._friendCancelButton),
                        Secondary(Withdraw, panel.OnSendFriendCancel).Small(170).As(out panel._friendSendCancelButton),
                        Secondary(Reject, panel.OnFriendReceiveReject).Small(150).As(out panel._friendReceiveNGButton),
                        Primary(Accept, panel.OnFriendReceiveOK).Small(150).As(out panel._friendReceiveOKButton),
                        Primary(Apply, panel.OnSendFriend).Small(190).As(out panel._friendSendButton))
                    .Right(24))
            .Named("FriendRow").With(panel).Tappable(panel.OnTapToDetail);
    }

    /// <summary>
    /// The frame comes after the photo and covers the whole box, while the photo is inset. Both are
    /// stored through Set because the fields hold the image components and not their nodes.
    /// </summary>
    static Node Leader(FriendPanel panel) => Box(
            Photo(0, 0).Stretch(6).Set<RawImage>(icon => panel._characterIcon = icon),
            Art().Named("Frame").Stretch().Set<Image>(frame => panel._Frame = frame))
        .Named("Leader").On(Skins.Inset).Sized(IconSide);
}
