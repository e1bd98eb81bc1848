/*
 * Answers a request for one story: looks the id up in the catalogue, refuses a unit story whose
 * owner the player lacks, records the reading and fills the reply.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

static class StoryEndpoint
{
    /// <summary>A unit story is there to be read once its unit has joined.</summary>
    [Endpoint(API_USER_STORY)]
    static UserStoryDto.UserStoryInfo Story(Call call)
    {
        var story = StoryCatalogue.Find(call[STORY_ID]) ?? throw Refusal.NotFound("ストーリーが見つかりません");
        // Both refusals come before Record, so a refused call counts no reading.
        if (story.Type == StoryType.Unit && !call.Player.Owns(story.Owner))
            throw new Refusal(ERROR_CODE_POP_MSG, "このストーリーはまだ読めません");
        call.Record(Deed.StoryRead);
        return new()
        {
            story_id = story.Id,
            story_type_id = (int)story.Type,
            overview = story.Overview,
            sound_flag = Wire.Flag(story.HasVoices),
            aduld_flag = Wire.Flag(story.AdultUnits.Count > 0),
            unit_list = [.. story.AdultUnits],
            contents_list = story.IsFetchedWithStory ? [.. FilesOf(call, story)] : [],
        };
    }

    /// <summary>
    /// OfType drops each name for which Find gives null, so the list can be shorter than what
    /// NamesOf returns.
    /// </summary>
    static IEnumerable<ContentsEntity.ContentsInfo> FilesOf(Call call, StoryEntry story)
    {
        var contents = call.Server.Contents;
        return StoryContent.NamesOf(story).Select(name => call.Server.Options.Content.Find(name)).OfType<BuiltContent>().Select(contents.Describe);
    }
}
