namespace Brevane.Engine;

sealed class SceneLoader
{
    public string Active { get; private set; } = "";
    public string? Pending { get; set; }
    public Signal<string> Loaded { get; } = new();

    public void LoadPending()
    {
        if (Pending is not { } name)
            return;
        Pending = null;
        LoadGuarded(name);
    }

    // Apart, for what a lambda holds is made where its method begins, and this one is asked in every frame.
    void LoadGuarded(string name) => Runtime.Guard(() => Load(name));

    void Load(string name)
    {
        var runtime = Runtime.Current;
        var build = Package.Loaded.Select(package => package.Scenes.GetValueOrDefault(name)).FirstOrDefault(found => found != null)
            ?? throw new InvalidOperationException($"There is no scene \"{name}\".");
        foreach (var root in runtime.Stage.Children.Where(root => !root.IsKept))
            root.Destroy();
        runtime.Lifecycle.DestroyDoomed();

        // The scene left, and what only it and the scenes before it used, go now, so that their memory is handed back
        // while the new scene is built.
        SceneCaches.SceneLoaded();
        NativeMemory.CollectAfterScene();
        NativeMemory.ReleaseAfterScene();
        Active = name;
        build().Stretch().Show();
        Loaded.Raise(name);
    }
}
