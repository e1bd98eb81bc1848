namespace Brevane.Game;

public sealed partial class StoryViewManager
{
    /// <summary>The objects that commands have shown, in that order. Later commands find them by name.</summary>
    public readonly List<Node> _scriptGameObjectList = [];

    IEnumerable<Node> LiveObjects => _scriptGameObjectList.Where(node => !node.IsDoomed);

    // The name plate asks every frame, so this walks the list itself.
    public Node? SeachNameObject(string object_name)
    {
        foreach (var node in _scriptGameObjectList)
        {
            if (!node.IsDoomed && node.Name == object_name)
                return node;
        }
        return null;
    }

    public Node? SeachObject(Node delete_object) => LiveObjects.FirstOrDefault(node => node == delete_object);

    public List<Node> SearchNameContainsObjectList(string search_name) => [.. LiveObjects.Where(node => node.Name.Contains(search_name))];

    public void SeachNameObjectAndDelete(string object_name)
    {
        if (SeachNameObject(object_name) is { } found)
            SeachObjectAndDelete(found);
    }

    /// <summary>Destroys the object, whether it is registered or not.</summary>
    public void SeachObjectAndDelete(Node delete_object)
    {
        if (SeachObject(delete_object) is { } registered)
            _scriptGameObjectList.Remove(registered);
        delete_object.Destroy();
    }

    /// <summary>Removes what the last command showed for its own duration only.</summary>
    public void DeleteGameObject()
    {
        if (_beforeGameObject != null)
            SeachObjectAndDelete(_beforeGameObject);
        _beforeGameObject = null;
    }

    public void ClearScriptList()
    {
        _scriptIndex = 0;
        _scriptControlDataList.Clear();
        _scriptGameObjectList.ForEach(node => node.Destroy());
        _scriptGameObjectList.Clear();
        _beforeGameObject = null;
    }
}
