/*
 * Fetches a story's script, decodes it into records and starts playing them. The script comes from
 * the cached reply or from the working folder; both ways clear the old story first and meet in
 * LoadScriptFileCallBack. A script that is absent or damaged opens a popup that offers another
 * load or the way out. A good one starts the curtain's fade and runs the first commands.
 */
namespace Brevane.Game;

public sealed partial class StoryViewManager
{
    /// <summary>Black until a story has been read.</summary>
    ColorTween _FirstStepFadeOutPanel = null!;

    public delegate void LoadBinaryFinishCallBack(byte[] loaded_data);

    /// <summary>Where the script editor keeps its files.</summary>
    public static string WorkingFolder => Runtime.Current.Host.DataFolder + "/Editor/BinaryDatas/";

    /// <summary>Loads and plays the story of the cached reply, if there is one.</summary>
    public void LoadChosenStory()
    {
        if (ApiCommonDto.userStoryInfo is not { } story)
            return;
        HttpManager.Instance.BinaryLoad(FileLoadType.LOCAL, story.ScriptPath, bytes =>
        {
            // The reader may have skipped while the file was fetched.
            if (IsAlive)
                StorySceneStartLoadBinary(bytes);
        });
    }

    public void StorySceneStartLoadBinary(byte[]? loaded_data)
    {
        // Has to come first, because the new records are appended and the step index is reset only
        // here.
        ClearStory();
        LoadScriptFileCallBack(loaded_data);
    }

    public void EditSceneLocalLoadBinaryFilePlayStart(string filename)
    {
        ClearStory();
        LoadDataBinary(filename, LoadScriptFileCallBack);
    }

    /// <summary>Reads a file of the working folder; when there is none, nothing is called.</summary>
    public void LoadDataBinary(string filename, LoadBinaryFinishCallBack callbackfunction)
    {
        if (File.Exists(WorkingFolder + filename))
            callbackfunction(HttpManager.LoadBinaryData(WorkingFolder + filename));
    }

    public void LoadScriptFileCallBack(byte[]? loaded_data)
    {
        // Null bytes and a damaged file end in the same popup. A file with no records gives an
        // empty list, not null, and passes.
        if (loaded_data == null || TryRead(loaded_data) is not { } records)
        {
            CommonLoading.Instance.SystemPopup("確認", UserStoryApi.MissingScript, CallbackError, CallbackErrorCancel);
            return;
        }

        _scriptControlDataList.AddRange(records);
        FirstStepFadeOutPanelActive();
        // MainStep returns at once on an empty list, so an empty story has to leave from here,
        // provided a scene to go to is named.
        if (_scriptControlDataList.Count > 0)
            MainStep();
        else if (ApiCommonDto._storyToSceneName != null)
            Leave();
    }

    public void CallbackError()
    {
        Sound.Click();
        LoadChosenStory();
    }

    public void CallbackErrorCancel()
    {
        Sound.Click();
        Leave();
    }

    public void FirstStepFadeOutPanelActive()
    {
        // The last fade switched the curtain off when it ended, so it is switched on again before
        // the tween restarts.
        _FirstStepFadeOutPanel.SetActive(true);
        _FirstStepFadeOutPanel.Restart();
    }

    public void FirstStepFadeOutPanelReset()
    {
        _FirstStepFadeOutPanel.SetActive(true);
        // Stopped before the colour is set, so the tween cannot paint over the black. The curtain
        // then stays, and blocks taps, until the next fade.
        _FirstStepFadeOutPanel.Stop();
        _FirstStepFadeOutPanel.Node.Colored(Color.Black);
    }

    static List<ScriptBaseData>? TryRead(byte[] file)
    {
        try
        {
            // Spreading into a list reads every record inside the try, so damage found late in the
            // file is caught too. Other exceptions pass through.
            return [.. ScriptCodec.Read(file)];
        }
        catch (FormatException damage)
        {
            Log.Warn(damage.Message);
            return null;
        }
    }

    void ClearStory()
    {
        ClearTextLog();
        ClearScriptList();
        ClearInitLabels();
    }
}
