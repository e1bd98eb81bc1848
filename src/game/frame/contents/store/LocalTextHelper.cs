namespace Brevane.Game;

public static class LocalTextHelper
{
    /// <summary>Replaces the file with the text and one line break.</summary>
    public static void SaveText(string filePath, string text) => File.WriteAllLines(filePath, [text]);

    /// <summary>Empty when the file cannot be read.</summary>
    public static string LoadText(string filePath)
    {
        try
        {
            return File.ReadAllText(filePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Info("File load error : " + filePath);
            return "";
        }
    }
}
