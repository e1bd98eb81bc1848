/*
 * Describes the request that opens a unit's story from the collection. Its one row walks to the
 * unit's list of stories, taps a story and confirms the question, and Again skips through the
 * story back to that list.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class StoryEndpointFaults : EndpointFaults<StoryEndpointFaults>, IFaultTable<StoryEndpointFaults>
{
    const string Akane = "1110010";

    public static IReadOnlyList<FaultRow<StoryEndpointFaults>> Rows { get; } =
    [
        new(API_USER_STORY)
        {
            Reach = table =>
            {
                // The collection opens again where the player left it.
                table.Enter(SCENE_COLLECTION);
                // The check below does not wait, so the screen gets time to show the list that it
                // may reopen.
                table.StepSeconds(0.5f);
                if (table.Sees("朝の素振り"))
                    return;
                table.Tap(CollectionSceneManager.Stories);
                table.Tap(CollectionSceneStoryController.UnitStories, within: table.Shown<CollectionSceneStoryController>()[0].Node);
                table.StepSeconds(0.5f);
                // Cells may be hidden or have no unit yet, so both are ruled out before the id is
                // compared.
                table.Tap(table.Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == Akane).Node);
                table.WaitFor("朝の素振り");
            },
            Send = table =>
            {
                // The tap only raises a question; the request goes out once it is answered.
                table.Tap("StoryRow");
                table.Answer(CollectionSceneStoryController.ReplaySuffix);
            },
            Succeeded = table => table.WaitForScene(SCENE_STORY),
            Again = table =>
            {
                // Skipping leads to a synopsis that must be confirmed before the collection
                // returns.
                table.Tap(StoryViewManager.SkipButton);
                table.WaitFor(StoryViewManager.Synopsis);
                table.Tap(Kit.Ok);
                table.WaitForScene(SCENE_COLLECTION);
                table.WaitFor("朝の素振り");
            },
            ResendsOnOk = true,
        },
    ];
}
