namespace Brevane.Tests;

public abstract partial class Journey
{
    /// <summary>
    /// The shown pictures that draw as their plain colour where art belongs (see <see cref="ScreenChecks.BlankPictures"/>),
    /// but for those that the screen means to show so.
    /// </summary>
    protected IEnumerable<string> BlankPictures() => ScreenChecks.BlankPictures(Game.Stage, IsPlainByDesign);

    /// <summary>Picks out pictures that the screen means to show as plain colour.</summary>
    protected virtual bool IsPlainByDesign(Picture picture) => false;

    /// <summary>What every wait and tap checks on the screen that it reaches.</summary>
    protected void CheckScreen()
    {
        CheckTexts();
        CheckPictures();
        CheckTitles();
    }

    protected void CheckTitles()
    {
        if (string.Join(Environment.NewLine, ScreenChecks.StackedTitles(Game.Stage)) is { Length: > 0 } report)
            Assert.Fail($"Page titles over one another in {Scenes.Active}:{Environment.NewLine}{report}");
    }

    protected void CheckPictures()
    {
        if (string.Join(Environment.NewLine, BlankPictures()) is { Length: > 0 } report)
            Assert.Fail($"Drawn as a plain colour in {Scenes.Active}:{Environment.NewLine}{report}");
    }
}
