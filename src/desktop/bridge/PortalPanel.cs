/*
 * Queues portal pages and shows the first one in a frame with a masthead and a close button. Open
 * adds a page and hooks its Closed action, which removes the page, shows the next and then reports
 * the outcome. Toast is separate from the queue and can appear over a page.
 */
using Brevane.Game.PlatformSdk;
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

/// <summary>The modal panel, above everything, in which the platform's pages are shown one at a time in the order asked for.</summary>
sealed class PortalPanel
{
    const int AboveEverything = RootLayer.Touch + 1;
    const float MastheadHeight = 104;
    const float ToastSeconds = 2;

    /// <summary>
    /// The page on display stays at the head until it closes.
    /// </summary>
    readonly Queue<PortalPage> pages = [];
    Node? shown;

    public static void Toast(string message, Action? gone = null)
    {
        var toast = Row(0, Label(message).Verbatim()).Padded(96, 20).On(Skins.Band).Named("Toast").Bottom(120).FadesIn().Keep(AboveEverything);
        Time.After(ToastSeconds, Hide, unscaled: true);

        void Hide()
        {
            toast.Destroy();
            gone?.Invoke();
        }
    }

    /// <summary><paramref name="closed"/> is called exactly once.</summary>
    public void Open(PortalPage page, Action<WebViewEventKind>? closed = null)
    {
        // The next page is up before the callback runs, so a callback that opens another page
        // finds the queue in order.
        page.Closed = () =>
        {
            pages.Dequeue();
            ShowNext();
            closed?.Invoke(page.Outcome);
        };
        pages.Enqueue(page);
        // A count of 1 means that nothing was on display; with 2 or more, the page waits for those
        // ahead.
        if (pages.Count == 1)
            ShowNext();
    }

    /// <summary>Closes the page that is shown and those that wait.</summary>
    public void Clear()
    {
        // Each Close dequeues the head through its Closed action, which is what ends this loop.
        while (pages.TryPeek(out var page))
            page.Close();
    }

    static Node Frame(PortalPage page) => Panel(
            Box(
                    PlatformLook.Logo(52, Theme.PanelWordmark).Left(28),
                    Label(page.Title, Theme.MastheadTitle).Named("Title"),
                    CloseButton(page.Close).Named("ClosePage").Right(18))
                .Named("Masthead").On(PlatformLook.Masthead).Top(12).Across(12).High(MastheadHeight),
            Layer("Page", page.Build()).Stretch(48, MastheadHeight + 40, 48, 40))
        .Sized(1200, page.Height).With(new Group(), page);

    void ShowNext()
    {
        shown?.SetActive(false);
        shown?.Destroy();
        shown = pages.TryPeek(out var page) ? Layer("Portal", Shade().FadesIn(), Frame(page).PopsIn()).Keep(AboveEverything) : null;
    }
}
