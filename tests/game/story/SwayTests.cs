/*
 * Checks the picture that sways when its node moves: how its vertices are numbered, where they
 * lie, and how their weights bend them. Picture builds a fresh 900-unit one on the stage, and the
 * tests read its index and position lists directly. Positions change only as the engine steps, so
 * each change is followed by a step before it is read.
 */
namespace Brevane.Tests;

public sealed class SwayTests : EngineTest
{
    /// <summary>
    /// The first cell's corners are numbered 2, 0, 1, 3; the rest of the top two rows runs down
    /// each column, as 2 * column + row. From row 2 on it is 30 * row + column, so (0, 2) gives 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 3)]
    [InlineData(2, 0, 4)]
    [InlineData(2, 1, 5)]
    [InlineData(29, 1, 59)]
    [InlineData(0, 2, 60)]
    [InlineData(29, 29, 899)]
    public void Vertices_are_numbered_as_stored_weights_count_them(int column, int row, int number) =>
        Assert.Equal(number, PGUIVertexAnimationImage.VertexNumber(column, row));

    [Fact]
    public void The_grid_spans_the_picture_from_its_top_left_corner()
    {
        var picture = Picture();
        Assert.Equal([0, 1, 2, 0, 3, 1, 4, 3, 0, 4, 5, 3], picture._list_index.Take(12));
        Assert.Equal([3, 60, 1, 3, 61, 60], picture._list_index.Skip(6 * 29).Take(6));
        Assert.Equal(6 * 29 * 29, picture._list_index.Count);
        Assert.Equal(new Vector2(-450, 450), picture._list_backup[2].Position);
        // 30 vertices a side stand 31 units apart, so the second is at -450 + 31 = -419 and the
        // last at 449.
        Assert.Equal(new Vector2(-419, 419), picture._list_backup[3].Position, new Tolerance());
        Assert.Equal(new Vector2(449, -449), picture._list_backup[899].Position, new Tolerance());
    }

    [Fact]
    public void A_move_swings_the_weighted_vertices_back_and_forth_and_they_settle()
    {
        var picture = Picture();
        picture.SetWeight(899, 1);
        picture.SetWeight(898, 2);
        // Only 900 vertices exist, so a weight for number 5000 must be passed over without an
        // error.
        picture.SetWeight(5000, 1);
        Step();
        var rest = (picture._list_backup[899].Position, picture._list_backup[0].Position, picture._list_backup[898].Position);

        picture.Node.Position = new(40, 0);
        Step();
        Assert.Equal(-7.18f, picture._list_backup[899].Position.X - rest.Item1.X, 0.01f);
        Assert.Equal(rest.Item2, picture._list_backup[0].Position);
        Assert.Equal(2 * -7.18f, picture._list_backup[898].Position.X - rest.Item3.X, 0.02f);

        StepSeconds(1.1f);
        Assert.Equal(rest.Item1, picture._list_backup[899].Position);
        picture.Node.Scale = new(2);
        Step();
        Assert.Equal(rest.Item1, picture._list_backup[899].Position);
    }

    PGUIVertexAnimationImage Picture()
    {
        var picture = Game.Stage.AddChild(new Node("Swaying").Show()).Add<PGUIVertexAnimationImage>();
        picture.SetTexture(Texture.Paint(900, 900, canvas => canvas.Clear(SKColors.White)));
        picture.Init(1, 10, 1);
        Step();
        return picture;
    }

    sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal may differ in their bits, so all must share one hash.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
