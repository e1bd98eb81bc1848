/*
 * Holds the lines of a choice, which the player's window shows. Each line transfers its own
 * fields, and in a row it skips its label cells when it sets no label.
 */
namespace Brevane.Game;

/// <summary>Offers the reader a choice.</summary>
public sealed partial class BranchMessageData : ScriptBaseData
{
    public List<BranchMessagePanelData> _branchList = [];

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.BRANCH_MESSAGE;

    public override void MainControlScript() => NewCarrier<ScriptBranchMessage>().Init(this);

    protected override void Body(ScriptFields fields) =>
        fields.List(_branchList, BranchMessagePanelData.LeastSize, (choice, pass) => choice.Transfer(pass));
}
