namespace Brevane.Sandbox;

public partial class Player
{
    public string? TransferCode { get; set; }
    public PasswordHash? TransferPassword { get; set; }
}
