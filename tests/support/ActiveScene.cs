using System.Reflection;

namespace Brevane.Tests;

public static class ActiveScene
{
    /// <summary>Makes the game take a scene for the active one without building it, for rules that only go by its name.</summary>
    public static void Pretend(string name)
    {
        var loader = typeof(Runtime).GetProperty(nameof(Scenes), BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(Runtime.Current)!;
        loader.GetType().GetProperty(nameof(Scenes.Active))!.SetValue(loader, name);
    }
}
