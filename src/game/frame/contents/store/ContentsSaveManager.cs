namespace Brevane.Game;

/// <summary>Keeps fetched contents in memory by their address, and drops the oldest when they grow too large.</summary>
public static class ContentsSaveManager
{
    public const int maxSaveSize = 5 * 1024 * 1024;

    // A trim frees this much more than it must, so that the next few saves need none.
    const int TrimMargin = 1024 * 1024;
    const int LargeKilobytes = 500;

    static readonly Dictionary<string, byte[]> cacheDataList = [];
    static readonly OrderedDictionary<string, DateTime> cacheTimeList = [];

    public static byte[]? ContentsLoad(string saveKey) => cacheDataList.GetValueOrDefault(saveKey);

    public static void ContentsSave(string saveKey, byte[] data)
    {
        cacheDataList[saveKey] = data;
        cacheTimeList[saveKey] = Clock.Now;
        if (data.Length / 1024 > LargeKilobytes)
            Log.Info("500KB orver : " + saveKey);
        var size = cacheDataList.Values.Sum(bytes => bytes.LongLength);
        if (size <= maxSaveSize)
            return;
        foreach (var (key, _) in cacheTimeList.OrderBy(entry => entry.Value).ToList())
        {
            size -= cacheDataList[key].Length;
            cacheDataList.Remove(key);
            cacheTimeList.Remove(key);
            if (size < maxSaveSize - TrimMargin)
                return;
        }
    }

    public static void CleanCache()
    {
        cacheDataList.Clear();
        cacheTimeList.Clear();
    }
}
