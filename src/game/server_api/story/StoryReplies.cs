namespace Brevane.Game;

/// <summary>What follows from the reply of "user_story".</summary>
public static class StoryReplies
{
    extension(UserStoryDto.UserStoryInfo story)
    {
        /// <summary>The script on the device, or else its address.</summary>
        public string ScriptPath => HttpManager.CreateContentsPath(
            FileLoadType.LOCAL, HttpManager.BinaryFileType(story.story_type_id), story.story_id, FileConstants.EXTENTION_BIN, story.story_id, "");

        public bool HasVoices => story.sound_flag == "1";

        public string VoiceSheet => SoundConstants.CUESHEET_UNIT_STORY + story.story_id;

        public IEnumerable<string> AdultSheets =>
            story is { aduld_flag: "1", unit_list: { } units } ? units.Select(unit => SoundConstants.CUESHEET_UNIT_ADULT + unit) : [];
    }
}
