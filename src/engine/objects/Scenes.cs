namespace Brevane.Engine;

public static class Scenes
{
    /// <summary>The name of the scene that is shown; "" before the first.</summary>
    public static string Active => Runtime.Current.Scenes.Active;

    /// <summary>Raised with a scene's name once its objects are created, before they start.</summary>
    public static Signal<string> Loaded => Runtime.Current.Scenes.Loaded;

    /// <summary>Replaces all but the kept objects with a scene, on the next frame.</summary>
    public static void Load(string name) => Runtime.Current.Scenes.Pending = name;

    /// <summary>Whether a scene has been asked for that replaces the shown one on the next frame.</summary>
    public static bool IsLoadPending => Runtime.Current.Scenes.Pending != null;

    /// <summary>
    /// Looks on a worker for the scenes and resources that assemblies declare, which the first scene would otherwise do
    /// while the window waits.
    /// </summary>
    public static Task IndexAhead(IEnumerable<System.Reflection.Assembly> assemblies) =>
        Task.Run(() =>
        {
            foreach (var assembly in assemblies)
                Package.Of(assembly);
        });

    /// <summary>The first component of a kind on any shown object.</summary>
    public static T? Find<T>() where T : class => Runtime.Current.Stage.Below<T>().FirstOrDefault();

    /// <summary>The first shown object of this name.</summary>
    public static Node? Find(string name) => Runtime.Current.Stage.Tree().FirstOrDefault(node => node.Name == name);
}
