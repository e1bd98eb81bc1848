/*
 * Shows the chapter's number as a sprite and its name as text on a ribbon. Build binds both
 * fields, so it must run before Init.
 */
namespace Brevane.Game;

/// <summary>The chapter's number and name over the story map and its lists.</summary>
public sealed class QuestCaseTitleView : SingletonTarkelFast<QuestCaseTitleView>
{
    Text _CaseName = null!;
    Image _CaseNo = null!;

    public void Init(string chapterId, string chapterTitle)
    {
        _CaseName.Value = chapterTitle;
        _CaseNo.Sprite = QuestSprites.ChapterNumber(chapterId);
    }

    internal static Node Build()
    {
        var view = new QuestCaseTitleView();
        // The name starts at 164, which leaves 14 clear of the 150 wide number.
        return Box(
                Art().Sized(150).Left(0).As(out view._CaseNo),
                Display("", Theme.SheetTitle).Aligned(Anchor.Left).Sized(560, 64).Left(164).As(out view._CaseName))
            .Named("QuestCaseTitle").On(Skins.TitleRibbon).Sized(780, 112).TopLeft(Theme.BackButtonWidth + Theme.Unit, Theme.TitleRowTop - 12)
            .With(view).FadesIn();
    }
}
