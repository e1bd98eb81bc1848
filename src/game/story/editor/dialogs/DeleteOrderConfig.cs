namespace Brevane.Game;

public sealed class DeleteOrderConfig : Config<DeleteOrderData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.DELETE_ORDER;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("消す対象", r => r._deleteObjectName, (r, v) => r._deleteObjectName = v),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "DeleteOrderConfigPanel")]
    static Node Build() => Form(new DeleteOrderConfig());
}
