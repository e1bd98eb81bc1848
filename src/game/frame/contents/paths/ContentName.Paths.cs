namespace Brevane.Game;

public readonly partial record struct ContentName
{
    /// <summary>The enciphered and escaped name with its extension. An empty name stays empty, which leaves the folder's own path.</summary>
    public string StoredName(string cipherKey) => (string.IsNullOrEmpty(Name) ? "" : Enciphered(cipherKey)) + Extension;

    /// <summary>The path below the download root, and below the contents server's root.</summary>
    public string RelativePath(string cipherKey) => $"{Folder}/{StoredName(cipherKey)}";

    /// <summary>The relative path escaped as a whole, so that the name is escaped twice and one decoding gives the path back.</summary>
    public string RelativeAddress(string cipherKey) => Uri.EscapeDataString($"{Folder}/{Enciphered(cipherKey)}") + Extension;

    string Enciphered(string cipherKey) => Uri.EscapeDataString(AES256Cipher.AES_encrypt(Name, cipherKey));
}
