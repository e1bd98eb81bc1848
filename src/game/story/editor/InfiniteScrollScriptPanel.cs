namespace Brevane.Game;

/// <summary>
/// The command list's pool of rows. It redraws at once, inside the change that asked for it, so that no frame shows a row
/// bound to a command that has moved or gone.
/// </summary>
public sealed class InfiniteScrollScriptPanel(Template itemPrototype) : InfiniteScroll(itemPrototype)
{
    // Enough rows to fill the list twice over, so that a fast scroll never shows a gap.
    const int PooledRows = 30;

    ScriptOnUpdateItem Rows => Node.Get<ScriptOnUpdateItem>();

    protected override bool MakesWholePool => true;

    /// <summary>Rebuilds the pool from the first command, as long as the list is now.</summary>
    public override void Reset()
    {
        Rows.SetMax(Rows.Items?.Count ?? 0);
        ResetStartAfter();
    }

    protected override void OnStart()
    {
        SetInstantiate(PooledRows);
        Rows.SetMax(0);
        base.OnStart();
    }
}
