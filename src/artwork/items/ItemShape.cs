namespace Brevane.Artwork;

/// <summary>What an item looks like.</summary>
public enum ItemShape
{
    Core,
    Coins,
    Vial,
    Flask,
    Elixir,
    Hourglass,
    Ticket,
    Medal,
    Star,
    Ingot,
    Watch,
}
