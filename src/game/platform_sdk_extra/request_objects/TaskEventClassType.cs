/*
 * Names the dialogs and screens behind TaskEventArgs.ClassType, which holds the plain number.
 */
namespace Brevane.Game.PlatformSdkExtra;

public enum TaskEventClassType
{
    ProfileDialog = 257,
    InviteDialog = 258,
    PaymentDialog = 259,
    SettingDialog = 260,
    SupportDialog = 261,
    InquiryDialog = 262,
    PointDialog = 263,
    Splash = 272,
    MainMenu = 273,
}
