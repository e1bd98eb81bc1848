/*
 * Order states, cast by QetoPayment from and to the platform's number.
 */
namespace Brevane.Game.PlatformSdkExtra;

public enum PaymentStatus
{
    Published = 1,
    Completed = 2,
    Canceled = 3,
    Expired = 4,
}
