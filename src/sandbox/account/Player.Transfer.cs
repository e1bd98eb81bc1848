namespace Brevane.Sandbox;

public partial class Player
{
    public string? TransferCode { get; set; }
    public PasswordHash? TransferPassword { get; set; }

    /// <summary>Wrong passwords given in a row for the code, the last at <see cref="TransferFailedAt"/>.</summary>
    public int TransferFailures { get; set; }

    public DateTimeOffset TransferFailedAt { get; set; }
}
