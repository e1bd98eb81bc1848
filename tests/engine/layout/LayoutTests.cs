using static Brevane.Game.Kit;

namespace Brevane.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void ARowSkipsHiddenChildrenAndFitsOnlyWhileItIsToldTo()
    {
        var row = Row(10, Gap(100), Gap(50).As(out Node middle), Gap(100).As(out Node last)).Padded(5, 5).Show();
        Step();
        Assert.Equal((new(280, 110), 85), (row.Size, last.WorldCenter.X));
        middle.SetActive(false);
        Step();
        Assert.Equal((220, 55), (row.Width, last.WorldCenter.X));
        row.Get<StackLayout>().FitsWidth = false;
        middle.SetActive(true);
        Step();
        Assert.Equal(220, row.Width);
    }

    [Fact]
    public void AGridTakesAsManyColumnsAsItsWidthHolds()
    {
        var grid = Grid(0, new(100, 50), 10, Enumerable.Range(0, 8).Select(index => index == 1 ? Box().Hidden() : Box())).Wide(320).Show();
        Step();
        Assert.Equal(170, grid.Height);
        Assert.Equal((new(110, 60), new(-110, -60)), (grid.Children[3].WorldCenter, grid.Children[7].WorldCenter));
    }

    [Fact]
    public void AWrappedTextThatGrowsInNestedLayoutsSettlesWithinOneFrame()
    {
        var list = Column(0, Row(0, Gap(10), Body(new string('あ', 40), Theme.Body).Growing().As(out Text text)), Gap(10)).Stretching().Wide(310).Show();
        Step();
        Assert.Equal(4, text.Block.Lines.Count);
        Assert.Equal(text.Node.Height + 10, list.Height);
        Assert.False(text.Spills);
    }
}
