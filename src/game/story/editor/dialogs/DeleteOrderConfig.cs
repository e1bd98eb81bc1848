/*
 * Edits a command that deletes an object by name; its only input is text, stored exactly as typed,
 * so an empty name also reads.
 */
namespace Brevane.Game;

public sealed class DeleteOrderConfig : Config<DeleteOrderData>
{
    InputField _deleteObjectName = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.DELETE_ORDER;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("消す対象", r => ref r._deleteObjectName, i => _deleteObjectName = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "DeleteOrderConfigPanel")]
    static Node Build() => Form(new DeleteOrderConfig());
}
