/*
 * Checks how anchors, pivots, margins, rows, columns and grids turn into sizes and places on the
 * canvas. Each test builds a small tree, shows it, steps a frame so that the layout runs, and
 * compares the result; after a change it steps again before it reads. Coordinates count from the
 * centre with y upwards, so the Top of an SKRect holds a node's lower edge and its Bottom the
 * upper one.
 */
using static Brevane.Tests.EngineAlone.Pieces;

namespace Brevane.Tests;

public sealed class LayoutTests : EngineTest
{
    // A parent of 400×200 at the centre of the canvas, and a child of 100×50 on it.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 0, 0)]
    [InlineData(0, 1, 0, 1, 0, 0, -200, 100)]
    [InlineData(0, 1, 0.5f, 0.5f, 0, 0, -200, 100)]
    [InlineData(1, 0, 1, 0, 10, 20, 210, -80)]
    [InlineData(1, 0.5f, 0, 0.5f, -10, 0, 190, 0)]
    [InlineData(0.5f, 0, 0.5f, 1, 0, 5, 0, -95)]
    public void An_anchor_and_a_pivot_place_the_node_on_its_parent(float anchorX, float anchorY, float pivotX, float pivotY, float x, float y, float pivotAtX, float pivotAtY)
    {
        // Equal minimum and maximum anchors tie the child to one point of its parent: anchor (1,
        // 0) is (200, -100), and a Position of (10, 20) from there puts the pivot at (210, -80).
        var child = new Node("Child") { AnchorMin = new(anchorX, anchorY), AnchorMax = new(anchorX, anchorY), Pivot = new(pivotX, pivotY), Position = new(x, y) }
            .Sized(100, 50);
        Box(child).Sized(400, 200).Show();
        Step();
        Assert.Equal(new Vector2(pivotAtX, pivotAtY), child.WorldPosition);
        // The pivot is the share of the size that lies left of and below the position, so pivot
        // (1, 0) at (210, -80) spans x from 110 to 210 and y from -80 to -30.
        Assert.Equal(new SKRect(pivotAtX - 100 * pivotX, pivotAtY - 50 * pivotY, pivotAtX + 100 * (1 - pivotX), pivotAtY + 50 * (1 - pivotY)), OnCanvas(child));
    }

    [Fact]
    public void A_stretched_node_follows_its_parent_through_a_resize_less_its_margins()
    {
        // The margins go left, top, right, bottom: in 400×200 they leave x from -190 to 170 and y
        // from -60 to 80.
        var child = Box().Stretch(10, 20, 30, 40);
        var across = Box().Top(0).Across(5).High(30);
        var parent = Box(child, across).Sized(400, 200).Show();
        Step();
        Assert.Equal((new SKRect(-190, -60, 170, 80), new SKRect(-195, 70, 195, 100)), (OnCanvas(child), OnCanvas(across)));

        parent.Sized(200, 100);
        Step();
        Assert.Equal((new SKRect(-90, -10, 70, 30), new SKRect(-95, 20, 95, 50)), (OnCanvas(child), OnCanvas(across)));
        Assert.Equal(new Vector2(160, 40), child.Size);
    }

    [Fact]
    public void A_row_skips_hidden_children_and_fits_only_while_it_is_told_to()
    {
        var row = Row(10, Gap(100), Gap(50).As(out Node middle), Gap(100).As(out Node last)).Inset(5, 5).Show();
        Step();
        // Widths of 250, two spaces of 10 and padding of 5 at both ends make 280; the last centre
        // is then 140 - 5 - 50 = 85.
        Assert.Equal((new(280, 110), 85), (row.Size, last.WorldCenter.X));
        middle.SetActive(false);
        Step();
        Assert.Equal((220, 55), (row.Width, last.WorldCenter.X));
        // With fitting off the width stays at 220, although the returning child would bring it to
        // 280.
        row.Get<StackLayout>().FitsWidth = false;
        middle.SetActive(true);
        Step();
        Assert.Equal(220, row.Width);
    }

    [Fact]
    public void A_column_stacks_downwards_and_a_hidden_child_leaves_no_gap_until_it_comes_back()
    {
        var column = Column(20, Gap(40), Box().Sized(80, 60).As(out Node middle), Box().Sized(120, 30).As(out Node last)).Show();
        Step();
        Assert.Equal(new Vector2(120, 170), column.Size);
        // From the top at 85 the gap takes 40 and the space 20, so the middle box runs from 25
        // down to -35.
        Assert.Equal((new SKRect(-40, -35, 40, 25), new SKRect(-60, -85, 60, -55)), (OnCanvas(middle), OnCanvas(last)));

        middle.SetActive(false);
        Step();
        Assert.Equal((90f, -45f), (column.Height, OnCanvas(last).Top));
        middle.SetActive(true);
        Step();
        Assert.Equal((170f, -85f), (column.Height, OnCanvas(last).Top));
    }

    // A row of 300×100 with padding 10 on each side, and children of 40×20 and 60×40 spaced by 20.
    [Theory]
    [InlineData(0, 1, -120, 30, -50, 20)]
    [InlineData(0.5f, 0.5f, -40, 0, 30, 0)]
    [InlineData(1, 0, 40, -30, 110, -20)]
    public void A_fixed_row_gathers_its_children_at_its_alignment_inside_the_padding(float alignX, float alignY, float firstX, float firstY, float secondX, float secondY)
    {
        var row = Row(20, Box().Sized(40, 20).As(out Node first), Box().Sized(60, 40).As(out Node second)).Inset(10, 10).Sized(300, 100);
        row.Get<StackLayout>().Alignment = new(alignX, alignY);
        row.Show();
        Step();
        // The children and their space take 120 of the 280 inside the padding. Alignment 0.5 moves
        // them by half of the 160 left over, so the first starts at -60 and has its centre at -40.
        Assert.Equal((new Vector2(firstX, firstY), new Vector2(secondX, secondY)), (first.WorldCenter, second.WorldCenter));
    }

    [Fact]
    public void Growing_children_share_what_the_row_leaves_and_a_stretching_column_widens_its_children()
    {
        var row = Row(10, Gap(50), Box().Growing(1).As(out Node one), Box().Growing(3).As(out Node three)).Wide(470).Show();
        var column = Column(0, Box().Sized(40, 30).As(out Node narrow), Label("歯車").As(out Node label)).Widening().Wide(300).At(0, -300).Show();
        Step();
        // 470 less the gap of 50 and two spaces of 10 leaves 400, shared 1 to 3.
        Assert.Equal((new Vector2(100, 100), new Vector2(300, 100)), (one.Size, three.Size));
        Assert.Equal(235, OnCanvas(three).Right);
        Assert.Equal((300, 300), (narrow.Width, label.Width));

        row.Wide(870);
        Step();
        Assert.Equal((200, 600), (one.Width, three.Width));
    }

    // Seven shown cells of 100×50 spaced by 10; a grid of no set columns takes as many as its width holds.
    [Theory]
    [InlineData(3, 0, 320, 170, -110, 0)]
    [InlineData(0, 320, 320, 170, -110, 0)]
    [InlineData(0, 430, 430, 110, 165, 30)]
    [InlineData(2, 0, 210, 230, 55, 30)]
    public void A_grid_fills_row_by_row_and_skips_hidden_cells(int columns, float givenWidth, float width, float height, float fourthX, float fourthY)
    {
        // With cell 1 hidden, cells[4] is the fourth shown: in three columns it starts the second
        // row, at -160 + 50 = -110.
        var cells = Enumerable.Range(0, 8).Select(index => index == 1 ? Box().Hidden() : Box()).ToList();
        var grid = Grid(columns, new(100, 50), 10, cells);
        if (givenWidth > 0)
            grid.Wide(givenWidth);
        grid.Show();
        Step();
        Assert.Equal((new Vector2(width, height), new Vector2(fourthX, fourthY)), (grid.Size, cells[4].WorldCenter));
    }

    [Fact]
    public void Nested_rows_and_columns_fit_from_the_inside_out_and_a_change_deep_inside_reaches_the_top()
    {
        var inner = Row(10, Gap(30), Box().Sized(60, 80).As(out Node tall));
        var outer = Column(10, Gap(20), inner, Row(0, Gap(50))).Inset(15, 5).Show();
        Step();
        // The outer height is 20 + 80 + 50, two spaces of 10 and padding of 5 above and below:
        // 180.
        Assert.Equal((new Vector2(100, 80), new Vector2(130, 180)), (inner.Size, outer.Size));

        tall.Sized(200, 120);
        Step();
        Assert.Equal((new Vector2(240, 120), new Vector2(270, 220)), (inner.Size, outer.Size));
    }

    [Fact]
    public void A_wrapped_text_that_grows_in_nested_layouts_settles_within_one_frame()
    {
        // The gap leaves the text 300 wide, room for ten characters of 30, so 40 of them fill four
        // lines. The height follows from that width, and one step has to settle both, and the list
        // around them.
        var list = Column(0, Row(0, Gap(10), Body(new string('あ', 40), 30).Growing().As(out Text text)), Gap(10)).Widening().Wide(310).Show();
        Step();
        Assert.Equal(4, text.Block.Lines.Count);
        Assert.Equal(text.Node.Height + 10, list.Height);
        Assert.False(text.Spills);
    }
}
