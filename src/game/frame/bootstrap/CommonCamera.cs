namespace Brevane.Game;

/// <summary>The viewpoint that all scenes share: a kept object at the centre of the canvas.</summary>
public sealed class CommonCamera : SingletonTarkelFast<CommonCamera>
{
    public const string ResourcePath = "Prefab/Common/CommonCamera";

    public Node? _camera;

    protected override void OnStart()
    {
        if (_camera is null)
            _camera = Node.Keep();
        else
            Node.Destroy();
    }

    [Resource(ResourcePath)]
    static Node Build() => new Node(nameof(CommonCamera)).Add<CommonCamera>().Node;
}
