namespace Brevane.Desktop;

/// <summary>
/// Keeps other copies of the game out of a data folder, and clears what saves killed in the last run left there. The system
/// lets go of the folder when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream file;

    public DataFolderLock(string dataFolder)
    {
        var path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "running.lock");
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartFailure($"Another copy is already running on {dataFolder}. Close it, or set BREVANE_HOME to another folder.");
        }
        SafeFile.RemoveLeftovers(dataFolder);
    }

    public void Dispose() => file.Dispose();
}
