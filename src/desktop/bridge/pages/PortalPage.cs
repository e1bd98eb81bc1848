using System.Globalization;
using Brevane.Game.PlatformSdk;
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

/// <summary>One of the platform's pages. It sits on the panel's node, whose <see cref="Group"/> switches its controls.</summary>
abstract class PortalPage(string title, float height) : Component
{
    public string Title => title;
    public float Height => height;

    /// <summary>What the game is told when the page closes.</summary>
    public WebViewEventKind Outcome { get; protected set; } = WebViewEventKind.Cancelled;

    public Action? Closed { private get; set; }

    /// <summary>What lies under the panel's masthead.</summary>
    public abstract IEnumerable<Node> Build();

    public virtual void Close()
    {
        var closed = Closed;
        Closed = null;
        closed?.Invoke();
    }

    protected static string Points(int points) => points.ToString("N0", CultureInfo.InvariantCulture) + " pt";

    protected static Node PretendMoneyNote() => Caption("ポイントは架空の通貨です。実際のお金はかかりません。");

    /// <summary>A name on the left and its value on the right.</summary>
    protected static Node Fact(string name, Node value) => Well(Label(name, Theme.RowText).Colored(Theme.Muted).Left(28), value.Right(28)).High(72);

    protected Node CloseKey() => Secondary(Kit.Close, Close).Bottom();
}
