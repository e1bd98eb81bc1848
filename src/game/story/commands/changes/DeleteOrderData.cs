/*
 * Holds the name of the object to remove. That name is separate from _objectName, which belongs to
 * the shared head and is stored before it.
 */
namespace Brevane.Game;

/// <summary>Removes an object.</summary>
public sealed partial class DeleteOrderData : ScriptBaseData
{
    public string _deleteObjectName = "";

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.DELETE_ORDER;

    public override void MainControlScript() => NewCarrier<ScriptDeleteOrder>().Init(this);

    protected override void Body(ScriptFields fields) => fields.Utf16(ref _deleteObjectName);
}
