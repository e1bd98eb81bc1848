/*
 * Passes calls straight to System.IO.File, so that code in this namespace, where File means this
 * class, still reaches the usual operations. Unlike Exists, Open and WriteAllBytes in the other
 * half of the class, nothing here goes through StoredPath. For a picture "a.png", Exists looks for
 * "a.dat" while ReadAllBytes opens "a.png", so a caller that wants the stored picture must pass
 * its StoredPath.
 */
using System.Text;
using SystemFile = System.IO.File;

namespace Brevane.Game;

// These take a path as it stands, ".png" included.
public static partial class File
{
    /// <summary>
    /// Creates the file when it is missing, but not its folder.
    /// </summary>
    public static void AppendAllText(string path, string contents) => SystemFile.AppendAllText(path, contents);
    public static void AppendAllText(string path, string contents, Encoding encoding) =>
        SystemFile.AppendAllText(path, contents, encoding);
    public static StreamWriter AppendText(string path) => SystemFile.AppendText(path);
    /// <summary>
    /// Throws when the destination exists; the overload with overwrite set to true replaces it.
    /// </summary>
    public static void Copy(string source, string destination) => SystemFile.Copy(source, destination);
    public static void Copy(string source, string destination, bool overwrite) => SystemFile.Copy(source, destination, overwrite);
    /// <summary>
    /// Empties a file that is already there, unlike OpenWrite.
    /// </summary>
    public static FileStream Create(string path) => SystemFile.Create(path);
    public static FileStream Create(string path, int bufferSize) => SystemFile.Create(path, bufferSize);
    public static StreamWriter CreateText(string path) => SystemFile.CreateText(path);
    /// <summary>
    /// A missing file is no error, but a missing folder is.
    /// </summary>
    public static void Delete(string path) => SystemFile.Delete(path);
    public static FileAttributes GetAttributes(string path) => SystemFile.GetAttributes(path);
    /// <summary>
    /// For a missing file the time getters throw nothing and return a date in 1601, so test for
    /// existence first.
    /// </summary>
    public static DateTime GetCreationTime(string path) => SystemFile.GetCreationTime(path);
    public static DateTime GetCreationTimeUtc(string path) => SystemFile.GetCreationTimeUtc(path);
    public static DateTime GetLastAccessTime(string path) => SystemFile.GetLastAccessTime(path);
    public static DateTime GetLastAccessTimeUtc(string path) => SystemFile.GetLastAccessTimeUtc(path);
    public static DateTime GetLastWriteTime(string path) => SystemFile.GetLastWriteTime(path);
    public static DateTime GetLastWriteTimeUtc(string path) => SystemFile.GetLastWriteTimeUtc(path);
    /// <summary>
    /// Throws when the destination exists, so it cannot swap in a new version; Replace does that.
    /// </summary>
    public static void Move(string source, string destination) => SystemFile.Move(source, destination);
    public static FileStream OpenRead(string path) => SystemFile.OpenRead(path);
    public static StreamReader OpenText(string path) => SystemFile.OpenText(path);
    /// <summary>
    /// Keeps the old content: writing 3 bytes over a 10-byte file leaves the last 7 in place.
    /// </summary>
    public static FileStream OpenWrite(string path) => SystemFile.OpenWrite(path);
    public static byte[] ReadAllBytes(string path) => SystemFile.ReadAllBytes(path);
    public static string[] ReadAllLines(string path) => SystemFile.ReadAllLines(path);
    public static string[] ReadAllLines(string path, Encoding encoding) => SystemFile.ReadAllLines(path, encoding);
    /// <summary>
    /// A missing file throws an IOException subtype, which LocalTextHelper.LoadText turns into an
    /// empty string.
    /// </summary>
    public static string ReadAllText(string path) => SystemFile.ReadAllText(path);
    public static string ReadAllText(string path, Encoding encoding) => SystemFile.ReadAllText(path, encoding);
    /// <summary>
    /// The destination must already exist. A null backup keeps no copy of it.
    /// </summary>
    public static void Replace(string source, string destination, string? backup) => SystemFile.Replace(source, destination, backup);
    public static void Replace(string source, string destination, string? backup, bool ignoreMetadataErrors) =>
        SystemFile.Replace(source, destination, backup, ignoreMetadataErrors);
    public static void SetAttributes(string path, FileAttributes attributes) => SystemFile.SetAttributes(path, attributes);
    public static void SetCreationTime(string path, DateTime time) => SystemFile.SetCreationTime(path, time);
    public static void SetCreationTimeUtc(string path, DateTime time) => SystemFile.SetCreationTimeUtc(path, time);
    public static void SetLastAccessTime(string path, DateTime time) => SystemFile.SetLastAccessTime(path, time);
    public static void SetLastAccessTimeUtc(string path, DateTime time) => SystemFile.SetLastAccessTimeUtc(path, time);
    public static void SetLastWriteTime(string path, DateTime time) => SystemFile.SetLastWriteTime(path, time);
    public static void SetLastWriteTimeUtc(string path, DateTime time) => SystemFile.SetLastWriteTimeUtc(path, time);
    public static void WriteAllLines(string path, string[] lines) => SystemFile.WriteAllLines(path, lines);
    /// <summary>
    /// Writes directly into the target, not through SafeFile as WriteAllBytes does, so an
    /// interrupted write can leave part of the text.
    /// </summary>
    public static void WriteAllText(string path, string contents) => SystemFile.WriteAllText(path, contents);
    public static void WriteAllText(string path, string contents, Encoding encoding) => SystemFile.WriteAllText(path, contents, encoding);
}
