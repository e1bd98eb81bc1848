/*
 * Sends the whole help book in one reply, numbering chapters and pages by their position.
 */
namespace Brevane.Sandbox;

static class HelpRules
{
    /// <summary>
    /// Page ids join chapter and page: the third page of chapter 2 is 203. They stay unique while
    /// no chapter has more than 100 pages.
    /// </summary>
    [Endpoint(ApiConstants.API_USER_HELP)]
    static UserHelpDto.UserHelpInfo Help(Call call) => new()
    {
        help_group_list =
        [
            .. HelpBook.Chapters.Select((chapter, group) => new UserHelpDto.HelpGroupInfo
            {
                help_group_id = $"{group + 1}",
                help_group_name = chapter.Name,
                help_list =
                [
                    .. chapter.Pages.Select((page, index) => new UserHelpDto.HelpDetail
                    {
                        help_id = $"{(group + 1) * 100 + index + 1}",
                        view_type_id = "1",
                        title = page.Title,
                        detail_text = page.Text,
                    }),
                ],
            }),
        ],
    };
}
