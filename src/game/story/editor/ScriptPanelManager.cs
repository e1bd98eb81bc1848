namespace Brevane.Game;

/// <summary>The commands of the script being edited, in play order. Every change redraws the list of rows.</summary>
public sealed class ScriptPanelManager : SingletonTarkelFast<ScriptPanelManager>
{
    // A wheel notch moves about a fifth of a row, and a flung list slows down soon: the writer aims at single rows.
    const float Elasticity = 0.2f;
    const float DecelerationRate = 0.135f;
    const float ScrollSensitivity = 20;

    /// <summary>The view that scrolls the rows, and the pool of rows in it; the editor's layout sets both.</summary>
    public ScrollView? _scrollViewObject;

    public InfiniteScrollScriptPanel? _scriptPanelInfiniteScroll;

    readonly List<ScriptBaseData> _scriptDataList = [];

    /// <summary>Raised after every redraw, with the number of commands.</summary>
    public event Action<int>? Redrawn;

    public List<ScriptBaseData> GetScriptDataList() => _scriptDataList;

    /// <param name="refresh">False for a reader that adds many, and redraws once at the end.</param>
    public void AddScriptDataList(ScriptBaseData data, bool refresh)
    {
        _scriptDataList.Add(data);
        if (refresh)
            ResetList();
    }

    public void InsertScriptDataList(int insert_index, ScriptBaseData data) => Change(() => _scriptDataList.Insert(insert_index, data));

    public void SetScriptDataListIndex(int index, ScriptBaseData data) => Change(() => _scriptDataList[index] = data);

    public void DeleteScriptDataList(int index) => Change(() => _scriptDataList.RemoveAt(index));

    public void ClearAllScriptDataList() => Change(_scriptDataList.Clear);

    /// <param name="moveIndex">Where the command goes, counted in the list without it.</param>
    public void MoveIndexData(int index, int moveIndex)
    {
        if (moveIndex < 0 || moveIndex >= _scriptDataList.Count)
        {
            Log.Warn("存在しない場所に移動させようとしてます！！");
            return;
        }
        var moved = _scriptDataList[index];
        Change(() =>
        {
            _scriptDataList.RemoveAt(index);
            _scriptDataList.Insert(moveIndex, moved);
        });
    }

    public void UpMoveData(int index)
    {
        if (index <= 0)
            Log.Warn("一番上のパネルです！");
        else
            Change(() => Swap(index, index - 1));
    }

    public void DownMoveData(int index)
    {
        if (index >= _scriptDataList.Count - 1)
            Log.Warn("一番下のパネルです！");
        else
            Change(() => Swap(index, index + 1));
    }

    public void ResetList()
    {
        _scriptPanelInfiniteScroll?.Reset();
        Redrawn?.Invoke(_scriptDataList.Count);
    }

    protected override void OnStart() => _scrollViewObject?.Node.TryGet<ScrollViewHelper>()?.Tune(Elasticity, DecelerationRate, ScrollSensitivity);

    void Swap(int a, int b) => (_scriptDataList[a], _scriptDataList[b]) = (_scriptDataList[b], _scriptDataList[a]);

    void Change(Action change)
    {
        change();
        ResetList();
    }
}
