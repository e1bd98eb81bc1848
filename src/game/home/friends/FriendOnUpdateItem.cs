namespace Brevane.Game;

/// <summary>Fills the friend list's rows, and keeps the leader pictures for the rest of the scene.</summary>
public sealed class FriendOnUpdateItem : ListAdapter<UserInfoEntity.FriendInfo, FriendPanel>
{
    public readonly Dictionary<string, Texture> textureCash = [];

    // The path each icon waits for. Rows are reused while a load runs, and only what was loaded for a path may be kept under it.
    readonly Dictionary<RawImage, string> awaited = [];

    protected override bool IsClamped => true;

    public void UpdateIconImage(RawImage icon, string imagePath)
    {
        awaited[icon] = imagePath;
        if (textureCash.TryGetValue(imagePath, out var cached))
        {
            icon.Texture = cached;
            icon.Enabled = true;
            icon.Color = Color.White;
            return;
        }
        // A tab's rows are filled in one frame; a picture read and decoded there held it some milliseconds a row.
        new HttpTextureManager(this).LoadRowTexture(imagePath, icon, true, success =>
        {
            if (success && icon.Texture is { } loaded && awaited.GetValueOrDefault(icon) == imagePath)
                textureCash.TryAdd(imagePath, loaded);
        });
    }

    protected override void Fill(FriendPanel panel, UserInfoEntity.FriendInfo item, int index) => panel.Init(this, item);
}
