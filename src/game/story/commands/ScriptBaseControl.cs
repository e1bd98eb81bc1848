namespace Brevane.Game;

/// <summary>
/// Carries out a command on its carrier object. One that shows something registers its carrier with the player and stays;
/// any other does its work and removes its carrier at once.
/// </summary>
public abstract class ScriptBaseControl : Component
{
    /// <summary>The end colour of every colour change that has reached this object.</summary>
    public readonly List<Color> _changeColorList = [];

    /// <summary>The tint of the last group colour change that has reached this object.</summary>
    public Color _groupChangeColor = Color.White;

    /// <summary>The third coordinate. It never decides the drawing order, but a change of it is a move.</summary>
    public float Z { get; set; }

    /// <summary>What colour commands work on; null for an object that cannot be recoloured.</summary>
    public virtual Graphic? Recolored => Node.TryGet<Graphic>();

    protected static StoryViewManager Player => StoryViewManager.Instance;

    /// <summary>The address of a file that a script names; empty, which no loader finds, when its type is no number.</summary>
    public static string ContentPath(string typeId, string name, string extension, string subFolder, string option) =>
        int.TryParse(typeId, out var type)
            ? HttpManager.CreateContentsPath(FileLoadType.LOCAL, (FileType)type, name, extension, subFolder, option)
            : "";

    public void SetToScriptGameObjectList() => Player._scriptGameObjectList.Add(Node);

    /// <summary>The component of the first registered object of that name, when it has one of the kind.</summary>
    protected static T? Target<T>(string objectName) where T : Component => Player.SeachNameObject(objectName)?.TryGet<T>();

    /// <summary>Plays a tween of the kind on a node, reusing the one that an earlier command left there.</summary>
    protected static void Animate<TTween, TValue>(Node node, TValue from, TValue to, float delay, float duration)
        where TTween : Tween<TValue>, new() where TValue : struct
    {
        var tween = node.TryGet<TTween>() ?? node.Add(new TTween { Enabled = false });
        (tween.Delay, tween.Duration) = (delay, duration);
        tween.Restart(from, to);
    }

    /// <summary>Names the carrier, hangs it under a layer and registers it.</summary>
    protected void Settle(ScriptBaseData data, Node layer, int depth, float x, float y)
    {
        Node.Name = data._objectName;
        Node.SetParent(layer);
        Node.SiblingIndex = depth;
        Node.Position = new(x, y);
        SetToScriptGameObjectList();
    }

    protected void RemoveCarrier() => Player.SeachObjectAndDelete(Node);
}
