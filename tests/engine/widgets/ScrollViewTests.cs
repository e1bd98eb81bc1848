using static Brevane.Tests.EngineAlone.Pieces;

namespace Brevane.Tests;

public sealed class ScrollViewTests : EngineTest
{
    readonly ScrollView view;

    public ScrollViewTests()
    {
        view = new ScrollView { Content = Column(0, Gap(1000), Gap(1000)).Top() };
        Box(view.Content).Sized(400).CatchingTaps().With(view).Show();
        Step();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flung_list_coasts_on_only_with_inertia_and_comes_to_rest(bool inertia)
    {
        view.Inertia = inertia;
        Drag(150);
        Pointers.Release(new(0, 150));
        StepSeconds(4);
        Assert.Equal(0, view.Velocity);
        Assert.InRange(view.Offset, inertia ? 300 : 150, inertia ? 1600 : 150);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_elastic_list_gives_at_its_end_and_it_springs_back(bool elastic)
    {
        view.Elastic = elastic;
        Drag(-150);
        Assert.InRange(view.Offset, elastic ? -149 : 0, elastic ? -20 : 0);
        Pointers.Release(new(0, -150));
        StepSeconds(2);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void One_is_the_top_and_a_list_that_shrinks_comes_back_into_view_even_at_scale_zero()
    {
        Time.Scale = 0;
        Assert.Equal(1, view.Normalized);
        Pointers.TurnWheel(new(0, -100));
        Step();
        Assert.Equal((1600, 0), (view.Offset, view.Normalized));

        view.Content.Children[0].SetActive(false);
        StepSeconds(2);
        Assert.Equal(600, view.Offset);

        view.Content.AddChild(Gap(500));
        view.Normalized = 0;
        Assert.Equal(1100, view.Offset);
    }

    void Drag(float distance)
    {
        Pointers.Press(default);
        for (var frame = 1; frame <= 5; frame++)
        {
            Pointers.Move(new(0, distance * frame / 5));
            Step();
        }
    }
}
