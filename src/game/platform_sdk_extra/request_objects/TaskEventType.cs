/*
 * Names what happened to a dialog, as numbered in TaskEventArgs.EventType.
 */
namespace Brevane.Game.PlatformSdkExtra;

public enum TaskEventType
{
    Open = 257,
    Close = 258,
    Cancel = 259,
    Error = 260,
    Destroy = 261,
}
