/*
 * Photographs the story editor as it opens, with a loaded template, and with the dialog for each
 * kind of command. Every test starts with OpenEditor, which steps the engine until the command
 * list exists, since the later calls work on it.
 */
namespace Brevane.Tests;

public sealed class EditorSceneTests : SceneTest
{
    /// <summary>
    /// Taken from the enum, so a new kind of command gets its own case and picture without a change
    /// here.
    /// </summary>
    public static TheoryData<ScriptDataManager.SCRIPT_ID> Kinds => [.. Enum.GetValues<ScriptDataManager.SCRIPT_ID>()];

    void OpenEditor()
    {
        Open(EditorToolsManager.SCENE_STORY_EDITOR);
        StepUntil(() => ScriptPanelManager.Existing != null);
    }

    [Fact]
    public void The_editor_says_how_to_begin_and_lists_the_commands_to_add()
    {
        OpenEditor();
        ShootScene("editor");
        Scenes.Find<EditorToolsManager>()!.OpenCommandChooser();
        ShootScene("editor-chooser");
    }

    [Fact]
    public void A_scenario_made_into_a_template_lists_its_commands()
    {
        OpenEditor();
        Assert.True(EditorFolder.CSVLoadAndCreateTemplateFile(EditorSamples.Scenario));
        var editor = Scenes.Find<EditorToolsManager>()!;
        // The template was written beside the scenario under the same name with .csv, so that is
        // the path to load.
        Assert.True(EditorToolsManager.LoadDataCSV(Path.ChangeExtension(EditorSamples.Scenario, ".csv"), editor.LoadScriptCSVFileCallBack));
        ShootScene("editor-commands");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_command_is_added_through_a_dialog_of_its_own(ScriptDataManager.SCRIPT_ID kind)
    {
        OpenEditor();
        BaseConfig.Add(kind);
        ShootScene($"editor-{kind.ToString().ToLowerInvariant().Replace('_', '-')}");
    }
}
