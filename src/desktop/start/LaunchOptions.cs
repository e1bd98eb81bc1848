/*
 * Turns the command line and the value of one environment variable into a record, or throws a
 * StartFailure whose message says what is accepted.
 */
namespace Brevane.Desktop;

/// <summary>What the command line and the environment ask for.</summary>
public sealed record LaunchOptions(bool OpensStoryEditor, RendererChoice Renderer)
{
    public const string RendererVariable = "BREVANE_RENDERER";
    public const string StoryEditorScene = EditorToolsManager.SCENE_STORY_EDITOR;

    const string StoryEditorFlag = "--story-editor";

    public static LaunchOptions Parse(string[] arguments, string? renderer)
    {
        // Only the exact flag passes, and repeating it changes nothing; the renderer's name may be
        // in any case, so "CPU" works.
        if (arguments.FirstOrDefault(argument => argument != StoryEditorFlag) is { } unknown)
            throw new StartFailure($"There is no option \"{unknown}\". Usage: Brevane [{StoryEditorFlag}]");
        return new(arguments.Contains(StoryEditorFlag), renderer?.ToLowerInvariant() switch
        {
            null or "" or "auto" => RendererChoice.Auto,
            "cpu" => RendererChoice.Cpu,
            "opengl" => RendererChoice.OpenGl,
            _ => throw new StartFailure($"{RendererVariable} must be auto, cpu or opengl."),
        });
    }
}
