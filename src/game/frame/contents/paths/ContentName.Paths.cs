using System.Collections.Concurrent;

namespace Brevane.Game;

public readonly partial record struct ContentName
{
    // Enciphering a name makes a cipher with its key schedule, some 10 µs. A grid that binds a page of icon cells asks for
    // a name a cell, in the frame that shows the page: the collection's gear tab binds one as it opens and a row or two in
    // each frame after. Under one key equal names give equal results, so each is enciphered once. A screen asks for a few
    // hundred names; past this many the table begins again rather than hold every content's name.
    const int MostEnciphered = 4096;

    static readonly ConcurrentDictionary<(string Name, string Key), string> encipheredNames = new();

    /// <summary>The enciphered and escaped name with its extension. An empty name stays empty, which leaves the folder's own path.</summary>
    public string StoredName(string cipherKey) => (string.IsNullOrEmpty(Name) ? "" : Enciphered(cipherKey)) + Extension;

    /// <summary>The path below the download root, and below the contents server's root.</summary>
    public string RelativePath(string cipherKey) => $"{Folder}/{StoredName(cipherKey)}";

    /// <summary>The relative path escaped as a whole, so that the name is escaped twice and one decoding gives the path back.</summary>
    public string RelativeAddress(string cipherKey) => Uri.EscapeDataString($"{Folder}/{Enciphered(cipherKey)}") + Extension;

    string Enciphered(string cipherKey)
    {
        if (encipheredNames.TryGetValue((Name, cipherKey), out var known))
            return known;
        var made = Uri.EscapeDataString(AES256Cipher.AES_encrypt(Name, cipherKey));
        if (encipheredNames.Count >= MostEnciphered)
            encipheredNames.Clear();
        encipheredNames[(Name, cipherKey)] = made;
        return made;
    }
}
