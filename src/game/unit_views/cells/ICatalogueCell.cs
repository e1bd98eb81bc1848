namespace Brevane.Game;

/// <summary>A cell of the catalogue, which lists what the player does not hold yet beside what they do.</summary>
public interface ICatalogueCell
{
    /// <summary>Takes the place of the status column of what is not held.</summary>
    const string Unheld = "未入手";

    void SetIconMaterial(Material mat);

    void SetDefaultMaterial();

    /// <summary>Shows the level and status column of a held record, and hides them for one not yet held.</summary>
    void ShowHeld(bool isHeld);
}
