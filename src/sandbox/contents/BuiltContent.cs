namespace Brevane.Sandbox;

/// <summary>A content file that lies in the cache at <paramref name="Path"/>. <paramref name="Hash"/> is its MD5 in upper case.</summary>
public sealed record BuiltContent(ContentName Name, bool IsListed, string Path, long Size, string Hash);
